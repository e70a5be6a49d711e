namespace Game.UI.Windows;

public sealed partial class CampaignReportWindowView
{
    public static Node Template() =>
        View<CampaignReportWindowView>(view =>
            view.Popup(
                900,
                Label(out view._decriptionText, Styles.Body with { Size = 32 }).Wrapped().FillWidth(),
                Inset(ObjectsRenderComponent.Template().Ref(out view._objectsRenderComponent)).Size(600, 460),
                Label(out view._yourRewardText, Styles.Heading).Wrapped().MaxWidth(760),
                CampaignRewardsView.Template().Ref(out view._rewardsView),
                Button(out view._getRewardButton, Tone.Green)
                    .Size(480, 140)
                    .Holding(UIEffectComponent.Template().Ref(out view._getRewardButtonEffectComponent))
            )
        );
}
