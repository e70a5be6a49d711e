namespace Game.UI.Windows;

public partial class LobbyFortunePanelView
{
    public static RectNode Template() =>
        View<LobbyFortunePanelView>(view =>
        {
            var glow = BattleTabTile.Glow();
            var tile = BattleTabTile.Button(out view._fortuneButton, Tone.Rarity(4), "icon_wheel", "fortune_wheel");
            var free = Pill(Localized("fortune_free", Styles.Tag).Tint(Palette.Gain))
                .Floating()
                .CenteredAt(Align.Bottom, 0, -18);
            var timer = Pill(Icon("icon_clock", 34), Label(out view._timerText, Styles.Tag))
                .Floating()
                .CenteredAt(Align.Bottom, 0, -18);
            return Stack(Overlay(glow, free).Fill().Ref(out view._effectPanel), tile, timer.Ref(out view._timerPanel))
                .Size(BattleTabTile.Width, BattleTabTile.Height)
                .Named("FortunePanel");
        });
}
