/*
 * Builds the node tree of the console window and fills the fields through which the rest of the
 * class reaches its parts. Template puts the log panel, the settings, the prepared commands, the
 * waiting notice and two overlays under one canvas, and the small builders below it make the tabs,
 * buttons, fields and switches. Their presses lead straight to the window's own methods, such as
 * ShowLog or SendCommand. OnCreate uses the settings, the fields and the tabs, so the tree has to
 * be complete before it runs. Later only ShowTabs changes the look, colouring the tabs after the
 * window's state.
 */
namespace Game.DevTools;

public partial class ConsoleWindow
{
    private static readonly TextStyle LineStyle = Styles.Small with { Color = Palette.Cream };

    private ClientSettings _settings;
    /// <summary>
    /// Shared by the panels and both overlays, so it stays enabled while any of them has to be
    /// seen, even with the log panel closed.
    /// </summary>
    private Canvas _canvas;
    /// <summary>
    /// Its activity is what IsActive reports, and its left offset is what the resize methods move.
    /// </summary>
    private RectNode _logPanel;
    private RectNode _settingsPanel;
    private RectNode _commandsPanel;
    /// <summary>
    /// Visible from opening until a selector is ready; OnSelectorReady hides it.
    /// </summary>
    private RectNode _initializationPanel;
    private RectNode _fpsPanel;
    private WindowCounter _windowCounter;
    private InputField _filterField;
    private InputField _commandField;
    /// <summary>
    /// Shows the name of the upload under way, then that name again or the error once the answer
    /// has come.
    /// </summary>
    private Label _uploadFileName;
    private Label _logCount;
    private Label _errorCount;
    private Label _warningCount;
    private Label _exceptionCount;
    private Label _consoleCount;
    /// <summary>
    /// Parent of the line nodes that AddLog makes; the labels on them are also kept in _lines, by
    /// which they are destroyed.
    /// </summary>
    private RectNode _lineParent;
    private ScrollView _scroll;
    private Button _logTab;
    private Button _warningTab;
    private Button _errorTab;
    private Button _exceptionTab;
    private Button _consoleTab;

    /// <summary>Over the game's windows and under its dialogs, so that a question of the system is still answered.</summary>
    public static RectNode Template(ClientSettings settings) =>
        View<ConsoleWindow>(view =>
        {
            // Kept before the tree is built, since OnCreate makes the log sender from it.
            view._settings = settings;
            return new RectNode("Console")
                .With(
                    view._canvas = new Canvas
                    {
                        SortingLayerName = Canvas.SortingLayers.LastOrDefault(""),
                        SortingOrder = int.MaxValue - 1,
                    }
                )
                .Holding(
                    view.LogPanel(),
                    view.SettingsPanel(),
                    ConsoleCommandsComponent
                        .Template(ConsoleCommandsComponent.Table)
                        .Ref(out view._commandsPanel)
                        .Hidden(),
                    Label("Waiting for the console's bridge", Styles.Caption).Ref(out view._initializationPanel),
                    FPSCounter.Template().At(Align.TopLeft, 24, -24).Ref(out view._fpsPanel).Hidden(),
                    WindowCounter.Template(out view._windowCounter).At(Align.TopRight, -24, -24).Hidden()
                );
        });

    /// <summary>One line of the list.</summary>
    private static RectNode Line(string text) =>
        Label(out Label _, LineStyle, text).Wrapped().FillWidth().Aligned(Align.Left).Named("Line");

    /// <summary>
    /// Each tab gets its own counter label, which UpdateCounters fills. The rows of fixed height
    /// leave the rest of the column to the scrolled list, the one row that fills the height.
    /// </summary>
    private RectNode LogPanel() =>
        Overlay(
                Solid(Palette.InsetShade),
                Column(
                        12,
                        Row(
                                8,
                                Tab(out _logTab, "Log", out _logCount, ShowLog),
                                Tab(out _warningTab, "Warning", out _warningCount, ShowWarning),
                                Tab(out _errorTab, "Error", out _errorCount, ShowError),
                                Tab(out _exceptionTab, "Exception", out _exceptionCount, ShowException),
                                Tab(out _consoleTab, "Commands", out _consoleCount, ShowConsole)
                            )
                            .FillWidth(),
                        Row(
                                8,
                                Field(out _filterField, "Filter").Fill(),
                                Action("Settings", Tone.Blue, ShowSettings),
                                Action("Size", Tone.Blue, ResizeToggle),
                                Action("Close", Tone.Red, Hide)
                            )
                            .FillWidth(),
                        Inset(Scroll(out _scroll, Column(4).Padding(8, 8).Ref(out _lineParent).Named("Lines")).Fill())
                            .Fill(),
                        Row(8, Field(out _commandField, "Command").Fill(), Action("Send", Tone.Green, SendCommand))
                            .FillWidth(),
                        Row(
                                8,
                                Action("Save", Tone.Blue, SaveAllLogs),
                                Action("Upload", Tone.Gold, SendLogToService),
                                Action("Clear", Tone.Red, Clear),
                                Label(out _uploadFileName, Styles.Body).Verbatim().Fill().Aligned(Align.Right)
                            )
                            .FillWidth()
                    )
                    .Fill((16, 24, 16, 24))
            )
            .Named("LogPanel")
            .Ref(out _logPanel);

    /// <summary>
    /// Starts hidden. The switches pass their new state to the handler, though ShowUI ignores it
    /// and turns the interface over at each change. The list's switch starts on to agree with the
    /// initial value of _isAutoUpdateLogs; change the two together.
    /// </summary>
    private RectNode SettingsPanel() =>
        Panel(
                Label("Settings", Styles.Heading),
                Setting("Frame rate", ShowFPS),
                Setting("Window counter", ShowWindowPanel),
                Setting("Hide the interface", ShowUI),
                Setting("Update the list at once", isOn => IsAutoUpdateLogs = isOn, isOn: true),
                Action("Packets", Tone.Blue, ShowLogNet).FillWidth(),
                Action("Prepared commands", Tone.Blue, ShowCommands).FillWidth(),
                Action("Save to the desktop folder", Tone.Blue, SaveLogsToDesktop).FillWidth(),
                Action("Back", Tone.Green, CloseSettings).FillWidth()
            )
            .Width(760)
            .Named("SettingsPanel")
            .Ref(out _settingsPanel)
            .Hidden();

    /// <summary>
    /// The node is named after the caption, so "Log" gives "LogTab" and the tab of the typed
    /// commands is "CommandsTab". The counter reads "0" until UpdateCounters first runs.
    /// </summary>
    private static RectNode Tab(out Button tab, string name, out Label counter, Action show)
    {
        var node = SmallButton(
                out tab,
                Tone.Plum,
                Row(6, Label(name, Styles.Tag), Label(out counter, Styles.Tag with { Color = Palette.Gold }, "0"))
            )
            .Fill()
            .Height(76)
            .Named(name + "Tab");
        tab.Clicked.Add(show);
        return node;
    }

    /// <summary>
    /// The caption doubles as the node's name, so a new wording also changes the name under which
    /// the button is found.
    /// </summary>
    private static RectNode Action(string caption, Tone tone, Action press)
    {
        var node = SmallButton(out Button button, tone, Label(caption, Styles.Caption)).Named(caption);
        button.Clicked.Add(press);
        return node;
    }

    /// <summary>
    /// The prompt is both the hint in the field and the name of the node around it.
    /// </summary>
    private static RectNode Field(out InputField field, string prompt) =>
        Inset(TextInput(out field, Styles.Body, Label(prompt, Styles.Small)).Fill((16, 0))).Height(76).Named(prompt);

    private static RectNode Setting(string caption, Action<bool> change, bool isOn = false) =>
        Row(
                16,
                Label(caption, Styles.Caption).Fill().Aligned(Align.Left),
                Switch(out Toggle _)
                    .Set<Toggle>(made =>
                    {
                        // The state is set without notifying and before the handler is added, so
                        // building the panel calls no handler. For the list's switch a call would
                        // run UpdateLogger on a tree that is still being built.
                        made.SetWithoutNotify(isOn);
                        made.ValueChanged.Add(change);
                    })
            )
            .FillWidth()
            .Named(caption);

    /// <summary>
    /// Must follow each change of _isShowCommands or CurrentLogType, since nothing else recolours
    /// the tabs. ShowConsole sets the kind to Log, so the first four tests also check
    /// _isShowCommands; without that both the Log and the Commands tab would turn gold. A kind
    /// without a tab of its own leaves all of them plum.
    /// </summary>
    private void ShowTabs()
    {
        foreach (
            var (tab, isSelected) in new[]
            {
                (_logTab, !_isShowCommands && CurrentLogType == LogType.Log),
                (_warningTab, !_isShowCommands && CurrentLogType == LogType.Warning),
                (_errorTab, !_isShowCommands && CurrentLogType == LogType.Error),
                (_exceptionTab, !_isShowCommands && CurrentLogType == LogType.Exception),
                (_consoleTab, _isShowCommands),
            }
        )
            tab.Node.Require<ButtonLook>().Tone = isSelected ? Tone.Gold : Tone.Plum;
    }
}
