/*
 * Builds the wheel tile with two alternative overlays, one for a waiting free spin and one for the
 * countdown.
 */
namespace Game.UI.Windows;

public partial class LobbyFortunePanelView : ITemplated
{
    public RectNode Template()
    {
        var glow = BattleTabTile.Glow();
        var tile = BattleTabTile.Button(out _fortuneButton, Tone.Rarity(4), "icon_wheel", "fortune_wheel");
        var free = Pill(Localized("fortune_free", Styles.Tag).Tint(Palette.Gain))
            .Floating()
            .CenteredAt(Align.Bottom, 0, -18);
        var timer = Pill(Icon("icon_clock", 34), Label(out _timerText, Styles.Tag))
            .Floating()
            .CenteredAt(Align.Bottom, 0, -18);
        // The glow and the free label share one node, so a single SetActive switches both; the
        // timer pill takes the same spot at the bottom.
        return Stack(Overlay(glow, free).Fill().Ref(out _effectPanel), tile, timer.Ref(out _timerPanel))
            .Size(BattleTabTile.Width, BattleTabTile.Height)
            .Named("FortunePanel");
    }
}
