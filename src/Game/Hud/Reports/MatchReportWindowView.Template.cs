/*
 * Lays out the window: icon, a pooled column of player lines, the two wide buttons and the corner
 * button. The column has a minimum height, so the panel doesn't collapse while no result has
 * arrived and there are no lines.
 */
namespace Game.UI.Windows;

public partial class MatchReportWindowView : ITemplated
{
    public RectNode Template() =>
        TitledPanel(
            1030,
            Icon("icon_swords", 140).Floating().CenteredAt(Align.Top, 0, 112),
            Column(18).FillWidth().MinHeight(240).Pooling(out _playersPoolFactory, View<MatchReportPlayerView>),
            Row(
                36,
                Button(out _stateButton, Tone.Blue).Width(410),
                Button(out _closeButton, Tone.Green, Localized("continue"))
                    .Width(410)
                    .Holding(View(out _closeButtonEffectComponent))
            ),
            Kit.CloseButton(out _cornerButton)
        );
}
