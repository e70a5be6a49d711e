/*
 * Lays out the panel of prepared commands, the form for a chosen command and the row for one
 * parameter. Each template stores the nodes it creates in the view's fields through out parameters
 * and Ref, so the rest of each partial class can use them only after its template has run. The
 * command list and the parameter rows start as empty columns to be filled later.
 */
namespace Game.DevTools;

public partial class ConsoleCommandsComponent
{
    public static RectNode Template(CommandSummary[] commands) =>
        View<ConsoleCommandsComponent>(view =>
        {
            // The commands are only stored here; no button is made for them while the panel is
            // built.
            view._commands = commands;
            return Panel(
                    Label("Prepared commands", Styles.Heading),
                    Row(
                        16,
                        SmallButton(out view._lower, Tone.Blue, Label("−", Styles.Caption)).Named("LowerLevel"),
                        Label(out view._levelLabel, Styles.Caption),
                        SmallButton(out view._higher, Tone.Blue, Label("+", Styles.Caption)).Named("HigherLevel")
                    ),
                    Column(8).FillWidth().Ref(out view._list).Named("Commands"),
                    View(out view._commandWindow),
                    SmallButton(out view._back, Tone.Red, Label("Back", Styles.Caption)).Named("CommandsBack")
                )
                .Width(900)
                .Named("CommandPanel");
        });
}

public partial class ConsoleCommandWindow : ITemplated
{
    /// <summary>
    /// The form is part of the panel from the start but hidden, since no command is chosen yet.
    /// </summary>
    public RectNode Template() =>
        Inset(
                Column(
                        10,
                        Label(out _commandLabel, Styles.Caption).Verbatim().FillWidth().Aligned(Align.Left),
                        Label(out _descriptionLabel, Styles.Body).Verbatim().Wrapped().FillWidth(),
                        Column(8).FillWidth().Ref(out _rows).Named("Parameters"),
                        SmallButton(out _send, Tone.Green, Label("Send", Styles.Caption)).Named("SendPrepared")
                    )
                    .FillWidth()
                    .Padding(16, 16)
            )
            .FillWidth()
            .Named("CommandForm")
            .Hidden();
}

public partial class CommandParametrComponent : ITemplated
{
    /// <summary>
    /// The texts take a fixed width of 360 and the input fills the rest, so the inputs of all rows
    /// line up whatever the length of a name.
    /// </summary>
    public RectNode Template() =>
        Row(
                12,
                Column(
                        2,
                        Label(out _name, Styles.Caption).Verbatim().Aligned(Align.Left),
                        Label(out _description, Styles.Small).Verbatim().Aligned(Align.Left)
                    )
                    .Width(360),
                Inset(TextInput(out _value, Styles.Body, Label("Value", Styles.Small)).Fill((16, 0))).Fill().Height(76)
            )
            .FillWidth()
            .Named("Parameter");
}
