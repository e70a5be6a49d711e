namespace Game.DevTools;

public partial class ConsoleCommandsComponent
{
    public static RectNode Template(CommandSummary[] commands) =>
        View<ConsoleCommandsComponent>(view =>
        {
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
