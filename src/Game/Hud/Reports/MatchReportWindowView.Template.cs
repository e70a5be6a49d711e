namespace Game.UI.Windows;

public partial class MatchReportWindowView
{
    public static Node Template() =>
        View<MatchReportWindowView>(view =>
            view.TitledPanel(
                1030,
                Icon("icon_swords", 140).Floating().CenteredAt(Align.Top, 0, 112),
                Column(18)
                    .FillWidth()
                    .MinHeight(240)
                    .Pooling(out view._playersPoolFactory, MatchReportPlayerView.Template),
                Row(
                    36,
                    Button(out view._stateButton, Tone.Blue).Width(410),
                    Button(out view._closeButton, Tone.Green, Localized("continue"))
                        .Width(410)
                        .Holding(UIEffectComponent.Template().Ref(out view._closeButtonEffectComponent))
                ),
                Kit.CloseButton(out view._cornerButton)
            )
        );
}
