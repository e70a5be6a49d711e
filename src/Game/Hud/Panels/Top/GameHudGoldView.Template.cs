/*
 * Lays out the star icon, the amount and the income, and hands their nodes to the view through out
 * parameters.
 */
namespace Game.UI;

public partial class GameHudGoldView : ITemplated
{
    public RectNode Template()
    {
        var counter = Inset(
                Icon("icon_star", 82).CenteredAt(Align.Left, 8, 2).Ref(out _moneyStarIconWrapper),
                Stack(Label(out _moneyText, Styles.Heading with { Size = 44 }).Size(78, 56))
                    .CenteredAt(Align.Left, 87)
                    .Ref(out _moneyTextWrapper),
                Label(out _incomeText, Styles.Caption with { Color = Palette.Gain }).Size(60, 56).At(Align.Right, -10)
            )
            .Size(196, 60);
        // Only the counter shakes. The node for the income bubble is its sibling, so it keeps its
        // place.
        return Stack(counter, Gap().At(Align.Bottom, 0, -6).Ref(out _moneyStarWrapper))
            .Tappable(out _moneyButton)
            .Animate(out _animator, new Clip(ShakeState).Shake(counter));
    }
}
