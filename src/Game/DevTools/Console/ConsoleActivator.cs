using System.Globalization;
using System.Text;
using static Game.DevTools.UnlockZone;

namespace Game.DevTools;

/// <summary>
/// Owns the hidden console: opens it after a touch on each zone of a sequence over the screen (and in a sandbox build
/// after the back key and a touch), and turns log messages into its entries and its transcript, which keeps the newest
/// entries up to a limit.
/// </summary>
public sealed class ConsoleActivator : BehaviourComponent
{
    private const float BackKeyWindow = 0.2f;

    /// <summary>
    /// How long after a touch of the sequence its next zone takes touches for itself, so that the rest of the sequence
    /// taps nothing under it. The first touch cannot be told from a player's, and reaches the screen. The last zone
    /// takes its touch however long it comes after the others: that touch opens the console, and is the unlock's alone.
    /// </summary>
    private const float CatchSeconds = 2;

    /// <summary>
    /// The most characters that the transcript keeps. The log file keeps the whole log; the transcript that is saved
    /// and uploaded from the console ends with the newest entries, so that a long session does not fill the memory.
    /// </summary>
    public const int TranscriptLimit = 512 * 1024;

    // The newest entries of the process, also those the store has dropped, as they are written; read for saving and
    // uploading. The oldest go whole when a new one would pass the limit.
    private static readonly Queue<string> Transcript = new();
    private static readonly Lock TranscriptLock = new();
    private static int _transcriptLength;

    private static ConsoleActivator? _instance;

    // A process that starts the game again, as the tests do, starts with an empty console.
    static ConsoleActivator() =>
        FrameLoop.Resetting += () =>
        {
            ForgetTranscript();
            ConsoleWindowLogger.Current.Clear();
        };

    private readonly Func<ConsoleWindow> _template;
    private readonly UnlockZoneType[] _unlockSequence;
    private ConsoleWindow? _window;
    private bool _isActive;
    private int _unlockProgress;
    private float _lastBackKeyTime = float.NegativeInfinity;
    private float _lastSequenceTouch = float.NegativeInfinity;
    private RectNode? _catcher;

    /// <param name="template">Makes the console window, the first time it is opened.</param>
    public ConsoleActivator(IReadOnlyList<UnlockZoneType> unlockSequence, Func<ConsoleWindow> template)
    {
        _unlockSequence = [.. unlockSequence];
        _template = template;
    }

    public static bool IsActive
    {
        get => _instance is { } activator && (activator._window?.IsActive ?? activator._isActive);
        set
        {
            if (_instance is not { } activator)
                return;

            if (activator._window is { } window)
                window.IsActive = value;
            else if (value)
                activator._window = activator._template();
            activator._isActive = value;
        }
    }

    /// <summary>The side of the square around each point of the grid that counts as a hit, in pixels.</summary>
    public static float UnlockZoneSize { get; set; } = 200;

    /// <summary>The console's window once it was opened.</summary>
    public static ConsoleWindow? Window => _instance?._window;

    /// <summary>The transcript with a header that says on what and when it was written.</summary>
    public static string Log
    {
        get
        {
            var device = Device.Current;
            var header = new StringBuilder()
                .Append("Device: ")
                .Append(device.Type)
                .Append(' ')
                .Append(device.Model)
                .Append('\n')
                .Append(Time.LocalNow.ToString("dd/MM/yyyy  HH:mm", CultureInfo.InvariantCulture))
                .Append("\n\n")
                .Append("v ")
                .Append(Application.Version);
            lock (TranscriptLock)
            {
                foreach (string entry in Transcript)
                    header.Append(entry);
            }
            return header.ToString();
        }
    }

    public static void OpenConsole() => IsActive = true;

    public static void CloseConsole() => IsActive = false;

    public void UnlockProgressReset() => _unlockProgress = 0;

    /// <summary>Makes a console entry of a log message, when there is a live activator.</summary>
    public static void LogMessage(string condition, string stackTrace, LogType type)
    {
        if (_instance is null)
            return;

        var entry = new ConsoleWindowLogger.ConsoleWindowLoggerLog(EntryText(condition, stackTrace, type), type);
        ConsoleWindowLogger.Current.AddLogData(entry);
        AddToTranscript(entry.ToString());
    }

    /// <summary>
    /// Adds every entry that the log still keeps to the console, and returns the transcript. Without a console, as in a
    /// released build, it returns those entries after the header.
    /// </summary>
    public static string GetAllLogs()
    {
        var alone = _instance is null ? new StringBuilder(Log) : null;
        long position = 0;
        long end = MVC.Log.Sequence;
        while (position < end && MVC.Log.TryRead(ref position, out var record))
        {
            if (!MVC.Log.IsChannelContains(record.Channel))
                continue;
            string text = MVC.Log.GetLog(record);
            if (alone is null)
                LogMessage(text, "", record.LogType);
            else
                alone.Append(
                    new ConsoleWindowLogger.ConsoleWindowLoggerLog(EntryText(text, "", record.LogType), record.LogType)
                );
        }
        return alone?.ToString() ?? Log;
    }

    private static string EntryText(string condition, string stackTrace, LogType type) =>
        type == LogType.Log || condition.Contains("not implemented", StringComparison.Ordinal)
            ? condition + "\n"
            : $"\n{type}:\n{condition}\n{stackTrace}\n";

    /// <summary>Saves the transcript and uploads it, making the window, hidden, if it was never opened.</summary>
    public static void SendLogsToService()
    {
        if (_instance is null)
            return;

        if (_instance._window is null)
        {
            IsActive = true;
            IsActive = false;
        }
        _instance._window?.SendLogToService();
    }

    /// <summary>Forgets what an earlier run of the game wrote, for a process that starts the game again.</summary>
    public static void ForgetTranscript()
    {
        lock (TranscriptLock)
        {
            Transcript.Clear();
            _transcriptLength = 0;
        }
    }

    private static void AddToTranscript(string entry)
    {
        lock (TranscriptLock)
        {
            Transcript.Enqueue(entry);
            _transcriptLength += entry.Length;
            while (_transcriptLength > TranscriptLimit && Transcript.Count > 1)
                _transcriptLength -= Transcript.Dequeue().Length;
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ConsoleWindowLogger.MainThreadId = Environment.CurrentManagedThreadId;
        _ = new ConsoleSelector();
        if (_instance is { } live && live != this)
        {
            Node.Destroy();
            return;
        }
        _instance = this;
    }

    protected override void OnUpdate()
    {
        if (Defines.SANDBOX && !IsActive)
        {
            if (Input.IsKeyHeld(Key.Escape))
                _lastBackKeyTime = Time.Now;
            if (Time.Now - _lastBackKeyTime < BackKeyWindow && Input.TouchCount > 0)
                IsActive = true;
        }

        if (Input.TouchCount > 0 && Input.PointerWentUp)
            Unlock(Input.PointerPosition);
        CatchNextZone();
    }

    protected override void OnDestroy()
    {
        if (_instance == this)
        {
            _window?.Node.Destroy();
            _window = null;
            _catcher?.Destroy();
            _catcher = null;
            _instance = null;
            _isActive = false;
        }
        base.OnDestroy();
    }

    private void Unlock(Vector2 touch)
    {
        if (IsActive || _unlockSequence.Length == 0)
            return;

        if (_unlockProgress < _unlockSequence.Length)
        {
            var zone = _unlockSequence[_unlockProgress];
            if (Hits(touch, zone))
                (_unlockProgress, _lastSequenceTouch) = (_unlockProgress + 1, Time.Now);
            else
                _unlockProgress = 0;
        }

        if (_unlockProgress == _unlockSequence.Length)
        {
            IsActive = true;
            _window?.ResizeFull();
            _unlockProgress = 0;
        }
    }

    /// <summary>
    /// While a sequence is under way, lays a square that takes touches over the zone that comes next, above everything
    /// but the console, and takes it away when the sequence ends, misses or pauses short of its last zone.
    /// </summary>
    private void CatchNextZone()
    {
        bool catching =
            !IsActive
            && _unlockProgress > 0
            && _unlockProgress < _unlockSequence.Length
            && _unlockSequence[_unlockProgress] != UnlockZoneType.None
            && (Time.Now - _lastSequenceTouch < CatchSeconds || _unlockProgress == _unlockSequence.Length - 1);
        if (!catching)
        {
            _catcher?.SetActive(false);
            return;
        }

        var catcher = _catcher ??= MakeCatcher();
        float side = UnlockZoneSize / Canvas.PixelScale;
        ((RectNode)catcher.Children[0]).Size(side, side).CenteredAt(PlaceOf(_unlockSequence[_unlockProgress]));
        catcher.SetActive(true);
    }

    private static Align PlaceOf(UnlockZoneType zone) =>
        zone switch
        {
            UnlockZoneType.TopLeft => Align.TopLeft,
            UnlockZoneType.TopCenter => Align.Top,
            UnlockZoneType.TopRight => Align.TopRight,
            UnlockZoneType.CenterLeft => Align.Left,
            UnlockZoneType.CenterRight => Align.Right,
            UnlockZoneType.BottomLeft => Align.BottomLeft,
            UnlockZoneType.BottomCenter => Align.Bottom,
            UnlockZoneType.BottomRight => Align.BottomRight,
            _ => Align.Center,
        };

    private static RectNode MakeCatcher()
    {
        var canvas = new Canvas
        {
            SortingLayerName = Canvas.SortingLayers.LastOrDefault(""),
            SortingOrder = int.MaxValue - 2,
        };
        var catcher = new RectNode("ConsoleUnlockZone")
            .With(canvas)
            .Holding(new RectNode("Zone").With(new TouchCatcher()));
        catcher.IsPersistent = true;
        catcher.SetParent(null);
        return catcher;
    }

    /// <summary>Takes the touches on its square, and does nothing with them.</summary>
    private sealed class TouchCatcher : Component, IClickHandler
    {
        public void OnClick(PointerEvent pointer) { }
    }

    /// <summary>Whether a touch, in pixels from the lower left, lies strictly within the square of a zone.</summary>
    public static bool Hits(Vector2 touch, UnlockZoneType zone)
    {
        if (zone == UnlockZoneType.None)
            return true;

        var centre = Zones[zone] * new Vector2(Screen.Width, Screen.Height);
        float half = UnlockZoneSize * 0.5f;
        return touch.X > centre.X - half
            && touch.X < centre.X + half
            && touch.Y > centre.Y - half
            && touch.Y < centre.Y + half;
    }
}
