namespace Game.UI;

public partial class GameHudGoldView
{
    public static RectNode Template() =>
        View<GameHudGoldView>(view =>
        {
            var counter = Inset(
                    Icon("icon_star", 82).CenteredAt(Align.Left, 8, 2).Ref(out view._moneyStarIconWrapper),
                    Stack(Label(out view._moneyText, Styles.Heading with { Size = 44 }).Size(78, 56))
                        .CenteredAt(Align.Left, 87)
                        .Ref(out view._moneyTextWrapper),
                    Label(out view._incomeText, Styles.Caption with { Color = Palette.Gain })
                        .Size(60, 56)
                        .At(Align.Right, -10)
                )
                .Size(196, 60);
            return Stack(counter, Gap().At(Align.Bottom, 0, -6).Ref(out view._moneyStarWrapper))
                .Tappable(out view._moneyButton)
                .Animate(out view._animator, new Clip(ShakeState).Shake(counter));
        });
}
