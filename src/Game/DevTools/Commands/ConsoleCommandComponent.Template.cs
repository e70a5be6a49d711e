/*
 * Builds the button for one prepared command and hands the view the window it shares with the
 * other parts of the console.
 */
namespace Game.DevTools;

public partial class ConsoleCommandComponent
{
    public static RectNode Template(ConsoleCommandWindow window) =>
        View<ConsoleCommandComponent>(view =>
        {
            view._window = window;
            return SmallButton(out view._button, Tone.Plum, Label(out view._label, Styles.Caption).Verbatim())
                .FillWidth()
                .Named("PreparedCommand");
        });
}
