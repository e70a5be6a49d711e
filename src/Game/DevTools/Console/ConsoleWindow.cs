/*
 * Runs the console window: it moves records from the game's log into the console's store and shows
 * one view of that store as labels. OnUpdate reads a few records per frame and passes them to
 * ConsoleActivator.LogMessage, which adds them to the store and the transcript; the store's
 * OnAdded then brings each new entry back here while the window is open. A change of tab or filter
 * rebuilds the list from the store through UpdateLogger. Saving and uploading write the
 * activator's transcript instead, after reading the waiting records where the newest ones matter.
 * Subscriptions live in three scopes, for the open window, the awaited selector and the upload,
 * and OnDestroy ends them all.
 */
using System.Globalization;

namespace Game.DevTools;

/// <summary>
/// The console: takes the log's records in, lists the entries of one kind filtered by a text, counts them, takes typed
/// commands, and saves or uploads the transcript. Its settings switch the debug overlays.
/// </summary>
public sealed partial class ConsoleWindow : BehaviourComponent
{
    /// <summary>
    /// Limits only the text of a label; the store and the transcript keep the entry whole.
    /// </summary>
    private const int _maxCharInMessage = 2048;
    private const float DELAY_SCROLL_UPDATE = 0.1f;
    /// <summary>
    /// Spreads a backlog over frames: 60 waiting records take 12 frames.
    /// </summary>
    private const int RecordsPerFrame = 5;
    private const string RootCanvasName = "RootCanvas";
    private const string Cut = "<color=\"white\"><b>[...]</b></color>";

    private readonly List<Label> _lines = new(ConsoleWindowLogger.MAX_LOGS);
    private readonly SerialLifetime _whileActive = new();
    private readonly SerialLifetime _untilSelectorReady = new();
    private readonly SerialLifetime _untilUploaded = new();
    private ConsoleLogSender _logSender;
    /// <summary>
    /// Set by OnEnable and by OnUploaded, perhaps on another thread, and cleared by OnUpdate. Being
    /// volatile, it also makes the name and result written before it visible to the thread that
    /// reads it.
    /// </summary>
    private volatile bool _isUpdatePending;
    private string _lastFileName = "";
    private UploadResult? _lastResult;
    /// <summary>
    /// Takes precedence over CurrentLogType: while true, the list holds command entries whatever
    /// the kind is.
    /// </summary>
    private bool _isShowCommands;
    private bool _isAutoUpdateLogs = true;
    /// <summary>
    /// True in short mode; ResizeToggle decides by it.
    /// </summary>
    private bool _isConsolePanelRightFlag;
    /// <summary>
    /// Starts at 0, so a window opened late still takes in the earlier records that the log holds.
    /// TryRead moves it on.
    /// </summary>
    private long _readPosition;
    private Node? _uiRoot;
    private bool _isUiHidden;
    /// <summary>
    /// The last value given to IsActive, by which the overlay switches decide whether the canvas is
    /// still needed.
    /// </summary>
    private bool _isActive;

    /// <summary>The left edge of the panel in short mode.</summary>
    public float ShortModeLeftOffset { get; set; } = 450;

    public LogType CurrentLogType { get; private set; } = LogType.Log;

    /// <summary>The entries that the list shows, oldest first.</summary>
    public IReadOnlyList<Label> Lines => _lines;

    /// <summary>Where the next record of the log is read, by its running number.</summary>
    public long ReadPosition => _readPosition;

    public string UploadFileLabel => _uploadFileName.Text;

    public bool IsActive
    {
        get => _logPanel.IsActive;
        set
        {
            _isActive = value;
            if (value)
            {
                Enabled = true;
                _canvas.Enabled = true;
                // Has to come before SubscribeReady below, which calls OnSelectorReady at once if
                // a selector exists; shown after it, the notice would stay over a console that is
                // ready.
                _initializationPanel.SetActive(true);
                CloseSettings();
                UpdateCounters();
                _logPanel.SetActive(true);
                // Ends the subscription of an earlier opening, so that setting true twice does not
                // add each new entry to the list twice.
                _whileActive.End();
                ConsoleWindowLogger.OnAdded.Subscribe(_whileActive.Current, OnAdded);
                // OnSelectorReady also fills the list, so entries that came while the window was
                // closed appear on opening.
                ConsoleSelector.SubscribeReady(_untilSelectorReady.Current, OnSelectorReady);
            }
            else
            {
                Enabled = false;
                // The overlays share this canvas and must outlast the closed log panel.
                _canvas.Enabled = _fpsPanel.IsActive || _windowCounter.Node.IsActive;
                _logPanel.SetActive(false);
                _whileActive.End();
                _untilSelectorReady.End();
            }
        }
    }

    /// <summary>
    /// Reads in lower case, which UpdateLogger relies on: it lowers the entries too, so "GOLD"
    /// finds "Gold". The field itself keeps the text as typed.
    /// </summary>
    public string FilterText
    {
        get => _filterField.Text.ToLowerInvariant();
        set => _filterField.Text = value;
    }

    /// <summary>
    /// Decides whether new log entries join the list as they come; typed commands join their own
    /// view regardless. Turning it on rebuilds the list to catch up with what was held back, and
    /// turning it off leaves the list as it stands.
    /// </summary>
    public bool IsAutoUpdateLogs
    {
        get => _isAutoUpdateLogs;
        set
        {
            if (value)
                UpdateLogger();
            _isAutoUpdateLogs = value;
        }
    }

    public bool IsConsolePanelRightFlag
    {
        get => _isConsolePanelRightFlag;
        set
        {
            // The width changes how the lines wrap, and setting the flag also scrolls back to the
            // newest line.
            _isConsolePanelRightFlag = value;
            ScrollToDown();
        }
    }

    /// <summary>Makes the window, which shows itself.</summary>
    public static ConsoleWindow Create(ClientSettings settings)
    {
        var node = Template(settings);
        // It belongs to the activator, which outlives the scene.
        node.IsPersistent = true;
        node.SetParent(null);
        return node.Require<ConsoleWindow>();
    }

    public void ShowLog() => Show(LogType.Log);

    public void ShowWarning() => Show(LogType.Warning);

    public void ShowError() => Show(LogType.Error);

    public void ShowException() => Show(LogType.Exception);

    public void ShowConsole()
    {
        _isShowCommands = true;
        CurrentLogType = LogType.Log;
        ShowTabs();
        UpdateLogger();
    }

    /// <summary>
    /// Leaves _isShowCommands alone, unlike Show, so the list stays on the commands if those are
    /// shown.
    /// </summary>
    public void SetLoggerType(LogType type)
    {
        CurrentLogType = type;
        ShowTabs();
        UpdateLogger();
    }

    public void FilterProcess() => UpdateLogger();

    public void FilterProcess(string value)
    {
        FilterText = value;
        UpdateLogger();
    }

    public void ResizeFull()
    {
        _logPanel.OffsetMin = Vector2.Zero;
        IsConsolePanelRightFlag = false;
    }

    public void ResizeShort()
    {
        _logPanel.OffsetMin = new Vector2(ShortModeLeftOffset, 0);
        IsConsolePanelRightFlag = true;
    }

    public void ResizeToggle()
    {
        if (_isConsolePanelRightFlag)
            ResizeFull();
        else
            ResizeShort();
    }

    public void ScrollToDown() => StartRoutine(ScrollingDown());

    public void ShowSettings() => _settingsPanel.SetActive(true);

    public void CloseSettings()
    {
        _settingsPanel.SetActive(false);
        UpdateCounters();
    }

    /// <summary>Shows the panel of prepared commands in place of the settings.</summary>
    public void ShowCommands()
    {
        _settingsPanel.SetActive(false);
        _commandsPanel.SetActive(true);
    }

    public void SetQuality(int level) => ConsoleSelector.This?.SetQuality(level);

    public void ShowFPS(bool isShown)
    {
        _fpsPanel.SetActive(isShown);
        // The canvas is needed while the log panel or either overlay is visible; the same rule
        // stands in ShowWindowPanel and in the setter of IsActive.
        _canvas.Enabled = _isActive || isShown || _windowCounter.Node.IsActive;
    }

    public void ShowWindowPanel(bool isShown)
    {
        _windowCounter.Node.SetActive(isShown);
        _canvas.Enabled = _isActive || isShown || _fpsPanel.IsActive;
    }

    /// <summary>Hides the game's interface, or shows it again: each call turns it over, whatever it is given.</summary>
    public void ShowUI(bool _)
    {
        // Searched for until found and then kept. A failed search stores null, so the next call
        // searches again.
        _uiRoot ??= Scenes.Find(RootCanvasName);
        if (_uiRoot is null)
            return;
        _isUiHidden = !_isUiHidden;
        _uiRoot.SetActive(!_isUiHidden);
    }

    /// <summary>Opens the packet inspector in the console's place; closing it brings the console back.</summary>
    public void ShowLogNet()
    {
        // Checked before hiding, so that without a selector the console stays open instead of
        // vanishing with nothing in its place.
        if (ConsoleSelector.This is not { } selector)
            return;
        CloseSettings();
        Hide();
        selector.ShowLogNet();
    }

    /// <summary>
    /// Goes through the activator rather than setting IsActive here, so that the activator's own
    /// flag changes too.
    /// </summary>
    public void Hide() => ConsoleActivator.CloseConsole();

    /// <summary>
    /// Empties the list and the store but neither the transcript nor the read position. The window
    /// therefore does not read the cleared records again, while a saved or uploaded file can still
    /// contain them.
    /// </summary>
    public void Clear()
    {
        DestroyLines();
        ConsoleWindowLogger.Current.Clear();
        foreach (var counter in Counters)
            counter.Text = "0";
    }

    /// <summary>Adds the typed text as a command entry and hands it to the bridge, which in this game ignores it.</summary>
    public void SendCommand()
    {
        // Both the Send button and the end of editing lead here. The field is emptied below, so a
        // second call for the same text stops at this check.
        if (_commandField.Text is not { Length: > 0 } command)
            return;

        // Goes to the store only, not through LogMessage, so a typed command does not enter the
        // transcript.
        ConsoleWindowLogger.Current.AddLogData(
            new ConsoleWindowLogger.ConsoleWindowLoggerLog(command, LogType.Log, isConsoleLog: true)
        );
        ConsoleCore.Send(command);
        _commandField.Text = "";
        UpdateLogger();
        ScrollToDown();
    }

    /// <summary>Takes every record that the log holds and the console has not yet read.</summary>
    public void ProcessMessages()
    {
        // Has no limit per frame, unlike OnUpdate, since the file is written right after it.
        while (ProcessLogs()) { }
    }

    /// <summary>
    /// Joins what the store holds now, without the header and the older entries that the transcript
    /// may have.
    /// </summary>
    public string GetAllLogs(string newLine) =>
        string.Join(newLine, ConsoleWindowLogger.Current.Logs.Select(entry => entry.ToString()));

    public void SendAlllogs()
    {
        if (ConsoleSelector.This is not { } selector)
            return;
        MVC.Log.Info(Channel.Log, "[Console] Sending Log to server");
        selector.SendAllLogs(GetAllLogs(""));
    }

    /// <summary>Saves the transcript into the data folder, after taking in what the log holds.</summary>
    public void SaveAllLogs()
    {
        // The transcript holds only records already read here, so those still waiting would be
        // missing from the file.
        ProcessMessages();
        string path = ConsoleTranscript.Save(Application.DataFolder);
        // Logged after the writing, so this message is not in the file it names.
        MVC.Log.Info(Channel.Log, "[Console] Saving Log to: " + path);
    }

    /// <summary>Saves the transcript as it is into the desktop folder, a folder of the data folder.</summary>
    public void SaveLogsToDesktop() => ConsoleTranscript.Save(DesktopFolder);

    public static string DesktopFolder => ConsoleTranscript.DesktopFolder;

    /// <inheritdoc cref="ConsoleTranscript.SavedFileName"/>
    public static string SavedFileName(DateTime now) => ConsoleTranscript.SavedFileName(now);

    /// <inheritdoc cref="ConsoleTranscript.UploadFileName"/>
    public static string UploadFileName(DateTime now) => ConsoleTranscript.UploadFileName(now);

    /// <summary>Saves the transcript and uploads it; the label shows the name, and then the outcome.</summary>
    public void SendLogToService()
    {
        // The order matters: the waiting records enter the transcript, the file is written, the
        // sender learns its name and path, and only then does the upload start. The name is made
        // once, so that label, file and sender agree.
        ProcessMessages();
        string name = UploadFileName(Time.LocalNow);
        _logSender.SetFileName(name);
        _uploadFileName.Text = name;
        string path = Path.Combine(Application.DataFolder, name);
        ConsoleTranscript.Write(path, ConsoleActivator.Log);
        _logSender.SetFilePath(path);
        // Subscribed before the upload starts, so that a quick answer is not missed.
        _logSender.UPLOAD_RESPONSE.Subscribe(_untilUploaded.Current, OnUploaded);
        _logSender.UploadFile();
    }

    /// <summary>A routine that empties the upload's label after three seconds.</summary>
    public IEnumerator ClearFileNameAfterThreeSecond()
    {
        yield return Wait.Seconds(3);
        _uploadFileName.Text = "";
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _logSender = new ConsoleLogSender(_settings);
        _filterField.ValueChanged.Add(_ => FilterProcess());
        _commandField.EditEnded.Add(_ => SendCommand());
        ShowTabs();
        // Runs the whole opening path, so the panels, the fields and the sender must exist by now.
        IsActive = true;
        UpdateCounters();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _isUpdatePending = true;
    }

    protected override void OnUpdate()
    {
        if (_isUpdatePending)
        {
            // Cleared before the results are read, so an answer that arrives meanwhile sets it
            // again and is shown in the next frame.
            _isUpdatePending = false;
            // A failed upload shows its error, or nothing if it gives none; otherwise the last
            // finished name, which is empty before the first answer.
            _uploadFileName.Text = _lastResult is { IsError: true } failed ? failed.Error ?? "" : _lastFileName;
            _commandField.Focus();
        }

        // The count is tested first: after five records ProcessLogs is not called again, so no
        // sixth is taken.
        for (int taken = 0; taken < RecordsPerFrame && ProcessLogs(); taken++) { }
    }

    protected override void OnDestroy()
    {
        _whileActive.End();
        _untilSelectorReady.End();
        _untilUploaded.End();
        // Null if OnCreate never ran.
        _logSender?.Dispose();
        _lines.Clear();
        base.OnDestroy();
    }

    private IEnumerable<Label> Counters => [_logCount, _errorCount, _warningCount, _exceptionCount, _consoleCount];

    private void Show(LogType type)
    {
        _isShowCommands = false;
        CurrentLogType = type;
        ShowTabs();
        UpdateLogger();
    }

    private void OnSelectorReady(IConsoleSelector selector)
    {
        // Ends its own scope, as SubscribeReady asks of its listeners, so a later selector does
        // not call it again.
        _untilSelectorReady.End();
        _initializationPanel.SetActive(false);
        _settingsPanel.SetActive(false);
        _logPanel.SetActive(true);
        UpdateLogger();
    }

    /// <summary>Takes one record of the log, by its running number, and reports whether there was one.</summary>
    private bool ProcessLogs()
    {
        // Moves the position past the record it gives, so each call takes a new one.
        if (!MVC.Log.TryRead(ref _readPosition, out var record))
            return false;

        if (MVC.Log.IsChannelContains(record.Channel))
            ConsoleActivator.LogMessage(MVC.Log.GetLog(record), "", record.LogType);
        // True also for a record whose channel is left out; false would stop ProcessMessages
        // there, with later records unread.
        return true;
    }

    private void OnAdded(ConsoleWindowLogger.ConsoleWindowLoggerLog entry)
    {
        bool isShown = _isShowCommands
            ? entry.IsConsoleLog
            : _isAutoUpdateLogs && !entry.IsConsoleLog && entry.type == CurrentLogType;
        if (isShown)
        {
            AddLog(entry);
            ScrollToDown();
        }
        // Counts change even when the entry belongs to another view.
        UpdateCounters();
    }

    private void UpdateLogger()
    {
        // Rebuilds from nothing, so an empty store leaves an empty list.
        DestroyLines();
        var logs = ConsoleWindowLogger.Current.Logs;
        if (logs.Length == 0)
            return;

        string filter = FilterText;
        foreach (var entry in logs)
        {
            bool isOfView = _isShowCommands ? entry.IsConsoleLog : !entry.IsConsoleLog && entry.type == CurrentLogType;
            if (
                isOfView
                && (filter == "" || entry.ToString().ToLowerInvariant().Contains(filter, StringComparison.Ordinal))
            )
                AddLog(entry);
        }
        ScrollToDown();
    }

    private void AddLog(ConsoleWindowLogger.ConsoleWindowLoggerLog? entry)
    {
        if (entry is null)
        {
            MVC.Log.Exception(Channel.Log, new ArgumentNullException(nameof(entry), "object log's is null"));
            return;
        }

        // EntryText ends log entries with a line break, which would show as a blank row. An entry
        // of line breaks alone gets no label, though it stays in the store.
        string text = entry.ToString().TrimEnd('\n');
        if (text == "")
            return;

        // A text of 3000 characters shows its first 2048 and the mark; one of exactly 2048 is
        // shown whole.
        var line = Line(text.Length > _maxCharInMessage ? text[.._maxCharInMessage] + Cut : text);
        line.SetParent(_lineParent);
        _lines.Add(line.Require<Label>());
    }

    private void DestroyLines()
    {
        foreach (var line in _lines)
            line.Node.DestroyImmediately();
        // The list must not keep labels of destroyed nodes, or the next rebuild would destroy them
        // again.
        _lines.Clear();
    }

    /// <summary>
    /// Taken from the store, not from the labels, so the numbers ignore the filter and the chosen
    /// tab.
    /// </summary>
    private void UpdateCounters()
    {
        var store = ConsoleWindowLogger.Current;
        _logCount.Text = Number(store.LogCount);
        _errorCount.Text = Number(store.ErrorCount);
        _warningCount.Text = Number(store.WarningCount);
        _exceptionCount.Text = Number(store.ExceptionCount);
        _consoleCount.Text = Number(store.ConsoleCount);
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Waits before moving to the lower end instead of moving in the call that added the lines.
    /// Several waiting routines do no harm, as each sets the same position.
    /// </summary>
    private IEnumerator ScrollingDown()
    {
        yield return Wait.Seconds(DELAY_SCROLL_UPDATE);
        _scroll.VerticalPosition = 0;
    }

    private void OnUploaded(UploadResult result, string fileName)
    {
        // May come on the web client's thread: the label changes in the next frame.
        _lastFileName = fileName;
        _lastResult = result;
        _untilUploaded.End();
        // Comes last, so that the frame that sees it finds the name and the result already set.
        _isUpdatePending = true;
    }
}
