/*
 * Lays out the card popup from top to bottom: the turntable beside the pages and info, then the
 * ultimate, then either the upgrade panel or the locked notice. Building it fills the view's
 * fields, which OnApplyModel and OnModelChanged use afterwards. The starting visibility matches an
 * unlocked card on its stats page, and the first model change replaces it.
 */
namespace Game.UI.Windows;

public sealed partial class FigureCardUpgradeView : ITemplated
{
    private const float Width = 980;

    public RectNode Template() =>
        Popup(
            Width,
            Row(
                    24,
                    Column(
                            8,
                            Inset(ObjectsRenderComponent.Template().Ref(out _objectsRenderComponent)).Size(380, 440),
                            View(out _gradeNumberComponent)
                        )
                        .Width(380),
                    Column(14, Pages().FillWidth().MinHeight(400), View(out _infoView)).FillWidth()
                )
                .FillWidth(),
            Inset(FigureCardStatsItemView.UltimateTemplate().Ref(out _ultimateView)).FillWidth(),
            UpgradePanel().FillWidth(),
            Inset(Label(out _lockedText, Styles.Body).Wrapped().FillWidth())
                .FillWidth()
                .MinHeight(120)
                .Ref(out _lockedPanel)
                .Hidden()
        );

    /// <summary>
    /// The three pages are stacked in the same place, so one at a time should be active;
    /// OnModelChanged picks it from the model's state. A new page needs a line both here and there.
    /// </summary>
    private RectNode Pages() =>
        Stack(
            View(out _statsPanelView).At(Align.Top).FillWidth(),
            View(out _allBuffsPanelView).At(Align.Top).FillWidth().Hidden(),
            View(out _buffPanelView).At(Align.Top).FillWidth().Hidden()
        );

    /// <summary>
    /// Puts the hint and level progress on the left and the button on the right, under one node, so
    /// that the whole panel can be swapped for the locked notice.
    /// </summary>
    private RectNode UpgradePanel()
    {
        var price = Row(10, Icon("shop_icon_gold", 56), Label(out _upgradePriceText, Styles.MainButton))
            .Ref(out _upgradePricePanel);
        // The plain text and the price row overlap inside the button, which is why OnModelChanged
        // must show one and hide the other.
        var button = Button(
                out _upgradeButton,
                Tone.Green,
                Stack(Label(out _upgradeText, Styles.MainButton).MaxWidth(300), price)
            )
            .Size(360, 132)
            .With(out _upgradeButtonShaderSwitcher)
            .Holding(View(out _upgradeButtonEffectComponent));
        return Row(
                20,
                Column(
                        8,
                        Label(out _upgradeHintText, Styles.Caption).MaxWidth(520),
                        Row(
                                10,
                                Icon(out _energyImage, 64),
                                FigureItemLevelView.Template(56).Ref(out _levelView).FillWidth()
                            )
                            .FillWidth()
                    )
                    .FillWidth(),
                button
            )
            .Ref(out _upgradePanel);
    }
}
