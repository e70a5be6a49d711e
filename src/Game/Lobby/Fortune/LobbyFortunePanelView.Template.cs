namespace Game.UI.Windows;

public partial class LobbyFortunePanelView
{
    private const float TileWidth = 172;
    private const float TileHeight = 184;

    public static RectNode Template() =>
        View<LobbyFortunePanelView>(view =>
        {
            var glow = Stack(
                    Icon("decor_rays", 300)
                        .Tint(Palette.Gold.WithAlpha(0.7f))
                        .Looping((clip, rays) => clip.Spin(rays, (0, 0), (8, -360))),
                    Icon("decor_glow", 240).Tint(Palette.Gold)
                )
                .Untouchable()
                .Floating();
            var tile = SmallButton(
                    out view._fortuneButton,
                    Tone.Rarity(4),
                    Column(2, Icon("icon_wheel", 100), Localized("fortune_wheel", Styles.Caption))
                )
                .Size(TileWidth, TileHeight);
            var free = Pill(Localized("fortune_free", Styles.Tag).Tint(Palette.Gain))
                .Floating()
                .CenteredAt(Align.Bottom, 0, -18);
            var timer = Pill(Icon("icon_clock", 34), Label(out view._timerText, Styles.Tag))
                .Floating()
                .CenteredAt(Align.Bottom, 0, -18);
            return Stack(Overlay(glow, free).Fill().Ref(out view._effectPanel), tile, timer.Ref(out view._timerPanel))
                .Size(TileWidth, TileHeight)
                .Named("FortunePanel");
        });
}
