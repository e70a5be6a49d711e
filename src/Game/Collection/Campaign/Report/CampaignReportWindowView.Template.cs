/*
 * Lays out the report from the description down to the reward button, filling through out
 * arguments and Ref the fields that OnModelChanged and OnEnable later use.
 */
namespace Game.UI.Windows;

public sealed partial class CampaignReportWindowView : ITemplated
{
    public RectNode Template() =>
        Popup(
            900,
            Label(out _decriptionText, Styles.Body with { Size = 32 }).Wrapped().FillWidth(),
            Inset(ObjectsRenderComponent.Template().Ref(out _objectsRenderComponent)).Size(600, 460),
            Label(out _yourRewardText, Styles.Heading).Wrapped().MaxWidth(760),
            View(out _rewardsView),
            Button(out _getRewardButton, Tone.Green).Size(480, 140).Holding(View(out _getRewardButtonEffectComponent))
        );
}
