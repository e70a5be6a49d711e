/*
 * Lays out a row of the packet list and assigns the labels, the toggle and the rim that
 * LogWindowLeftItemView works with. The toggle group comes in as an argument because the rows of
 * one list must share it for one packet to be selected at a time. The rim starts hidden, and
 * OnShown switches it with the toggle.
 */
namespace Game.DevTools;

public partial class LogWindowLeftItemView
{
    public static RectNode Template(ToggleGroup group) =>
        View<LogWindowLeftItemView>(view =>
            Stack(
                    Image(Shapes.OwnRim).Fill(-8).Untouchable().Hidden().Ref(out view._selectedRim),
                    Block(
                            Tone.Plum,
                            Row(
                                    10,
                                    Label(out view._key, Styles.Small).Verbatim().Width(150).Aligned(Align.Left),
                                    Label(out view._type, Styles.Small with { Color = Palette.Gold })
                                        .Verbatim()
                                        .Width(46),
                                    Label(out view._value, Styles.Small with { Color = Palette.Cream })
                                        .Verbatim()
                                        .Fill()
                                        .Aligned(Align.Left)
                                )
                                .OnSlabFace()
                                .Padding(16, 0)
                        )
                        .Fill()
                )
                .FillWidth()
                .Height(72)
                .Tappable(out view._toggle)
                .Set<Toggle>(toggle => toggle.Group = group)
                .Named("Packet")
        );
}
