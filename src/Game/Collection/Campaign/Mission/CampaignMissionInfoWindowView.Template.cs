namespace Game.UI.Windows;

public sealed partial class CampaignMissionInfoWindowView
{
    private const int StarCount = 3;

    public static Node Template() =>
        View<CampaignMissionInfoWindowView>(view =>
        {
            var stars = Enumerable.Range(0, StarCount).Select(_ => CampaignMissionStarView.Template()).ToList();
            view._starViews.AddRange(stars.Select(star => star.Require<CampaignMissionStarView>()));
            return view.Popup(
                    920,
                    Row(
                            24,
                            Inset(
                                    ObjectsRenderComponent
                                        .Template(ObjectsRenderComponent.HeroHeight)
                                        .Ref(out view._objectsRenderComponent)
                                )
                                .Size(340, 400),
                            Column(
                                    14,
                                    Row(12, Label(out view._difficultyText, Styles.Caption), Row(4, stars)),
                                    Label(out view._decriptionText, Styles.Body with { Size = 30 })
                                        .Wrapped()
                                        .FillWidth()
                                )
                                .FillWidth()
                        )
                        .FillWidth(),
                    Label(out view._missionRewardText, Styles.Heading),
                    CampaignRewardsView.Template().Ref(out view._rewardsView),
                    view.StartPanel(),
                    Notice(
                            Icon("icon_lock", 56),
                            Label(out view._unAvailableText, Styles.Caption).Wrapped().MaxWidth(640)
                        )
                        .Ref(out view._unAvailablePanel)
                        .Hidden()
                )
                .Holding(ExtendedUserCurrencyComponent.Template().Ref(out view._currencyComponent));
        });

    private RectNode StartPanel()
    {
        var price = Row(6, Icon("icon_energy", 52), Label(out _energyPriceText, Styles.MainButton with { Size = 40 }));
        return Stack(
                Button(
                        out _startButton,
                        Tone.Green,
                        Row(24, Label(out _startText, Styles.MainButton).MaxWidth(280), price)
                    )
                    .Size(520, 150)
                    .With(out _startButtonShaderSwitcher)
                    .Holding(UIEffectComponent.Template().Ref(out _startButtonEffectComponent))
            )
            .Ref(out _startPanel);
    }
}
