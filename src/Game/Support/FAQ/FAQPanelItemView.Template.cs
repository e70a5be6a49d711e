/*
 * Lays out one FAQ entry: a tappable tile with number, title and arrow, above an answer that
 * starts hidden and follows the tile's toggle.
 */
namespace Game.UI.Windows;

public sealed partial class FAQPanelItemView : ITemplated
{
    public RectNode Template()
    {
        // Built ahead of the tile because the toggle's handler below captures it, as it does the
        // arrow.
        var answer = Column(Label(out _description, Styles.Body).Wrapped().FillWidth().Aligned(Align.Left))
            .Padding(28, 10)
            .FillWidth()
            .Hidden();
        var arrow = Icon(Shapes.Disc(Tone.Gold), 28);
        return Column(
                Stack(
                        Image(Shapes.Tile(Tone.Plum)).Fill(),
                        Row(
                                14,
                                Label(out _number, Styles.Caption),
                                Label(out _title, Styles.Caption).Wrapped().Aligned(Align.Left).FillWidth(),
                                arrow
                            )
                            .Padding(20, 14)
                            .FillWidth()
                    )
                    .FillWidth()
                    .MinHeight(80)
                    .Tappable(out _toggle)
                    .Set<Toggle>(toggle =>
                        toggle.Shown.Add(isOn =>
                        {
                            // Runs on the toggle's own Shown event, so opening the answer and
                            // tinting the arrow do not depend on the view's TOGGLE listeners.
                            answer.SetActive(isOn);
                            arrow.Tint(isOn ? Palette.Gain : Palette.Gold);
                        })
                    )
                    .Named("Question"),
                answer
            )
            .FillWidth();
    }
}
