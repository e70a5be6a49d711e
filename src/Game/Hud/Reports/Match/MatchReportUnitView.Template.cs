/*
 * Stacks a figure's rarity, portrait and rank in one tappable square; the 68 wide portrait is cut
 * by a 64 wide frame with rounded corners.
 */
namespace Game.UI.Windows;

public partial class MatchReportUnitView
{
    public static Node Template() =>
        View<MatchReportUnitView>(view =>
            Stack(
                    Icon(out view._rarity, 74),
                    Stack(Icon(out view._image, 68).Offset(0, -2)).Size(64).Clipped(32),
                    Icon(out view._rankImage, 50).CenteredAt(Align.Bottom, 0, 8),
                    Gap().Ref(out view._infoAnchor)
                )
                .Size(76)
                .Tappable(out view._button)
        );
}
