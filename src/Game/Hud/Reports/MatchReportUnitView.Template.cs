/*
 * Stacks portrait, rank icon and an empty anchor in a tappable square of 90; the anchor goes out
 * with a click to place the bubble.
 */
namespace Game.UI.Windows;

public partial class MatchReportUnitView : ITemplated
{
    public RectNode Template() =>
        Stack(
                Portrait(out _image, out _rarity, 90, isRound: true),
                Icon(out _rankImage, 60).CenteredAt(Align.Bottom, 0, 6),
                Gap().Ref(out _infoAnchor)
            )
            .Size(90)
            .Tappable(out _button);
}
