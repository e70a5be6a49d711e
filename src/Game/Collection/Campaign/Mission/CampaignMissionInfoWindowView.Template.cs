/*
 * Builds the mission popup and fills the view's private fields on the way, through out arguments
 * and Ref. OnModelChanged and OnEnable use those fields, so the template has to be built before
 * either runs. The start panel and the lock notice are neighbours in the popup, and the model
 * decides which one is visible.
 */
namespace Game.UI.Windows;

public sealed partial class CampaignMissionInfoWindowView : ITemplated
{
    /// <summary>
    /// Also the highest difficulty that can be told apart: 4 would light the same three stars as 3.
    /// </summary>
    private const int StarCount = 3;

    public RectNode Template()
    {
        // ToList is needed because the query is lazy: enumerated once for _starViews and again for
        // the row, it would create two sets of stars, and the lit ones would not be those on
        // screen.
        var stars = Enumerable.Range(0, StarCount).Select(_ => View<CampaignMissionStarView>()).ToList();
        _starViews.AddRange(stars.Select(star => star.Require<CampaignMissionStarView>()));
        return Popup(
                920,
                Row(
                        24,
                        Inset(
                                ObjectsRenderComponent
                                    .Template(ObjectsRenderComponent.HeroHeight)
                                    .Ref(out _objectsRenderComponent)
                            )
                            .Size(340, 400),
                        Column(
                                14,
                                Row(12, Label(out _difficultyText, Styles.Caption), Row(4, stars)),
                                Label(out _decriptionText, Styles.Body with { Size = 30 }).Wrapped().FillWidth()
                            )
                            .FillWidth()
                    )
                    .FillWidth(),
                Label(out _missionRewardText, Styles.Heading),
                View(out _rewardsView),
                StartPanel(),
                Notice(Icon("icon_lock", 56), Label(out _unAvailableText, Styles.Caption).Wrapped().MaxWidth(640))
                    .Ref(out _unAvailablePanel)
                    .Hidden()
            )
            .Holding(ExtendedUserCurrencyComponent.Template().Ref(out _currencyComponent));
    }

    /// <summary>
    /// The button sits in a stack of its own, and _startPanel refers to that stack, so hiding it
    /// removes the button, price and effect together.
    /// </summary>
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
                    .Holding(View(out _startButtonEffectComponent))
            )
            .Ref(out _startPanel);
    }
}
