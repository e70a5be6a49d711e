namespace Game.UI.Windows;

public sealed partial class FigureCardUpgradeView
{
    private const float Width = 980;

    public static Node Template() =>
        View<FigureCardUpgradeView>(view =>
            view.Popup(
                Width,
                Row(
                        24,
                        Column(
                                8,
                                Inset(ObjectsRenderComponent.Template().Ref(out view._objectsRenderComponent))
                                    .Size(380, 440),
                                UnitGradeNumberComponent.Template().Ref(out view._gradeNumberComponent)
                            )
                            .Width(380),
                        Column(
                                14,
                                view.Pages().FillWidth().MinHeight(400),
                                FigureCardInfoView.Template().Ref(out view._infoView)
                            )
                            .FillWidth()
                    )
                    .FillWidth(),
                Inset(FigureCardStatsItemView.UltimateTemplate().Ref(out view._ultimateView)).FillWidth(),
                view.UpgradePanel().FillWidth(),
                Inset(Label(out view._lockedText, Styles.Body).Wrapped().FillWidth())
                    .FillWidth()
                    .MinHeight(120)
                    .Ref(out view._lockedPanel)
                    .Hidden()
            )
        );

    private RectNode Pages() =>
        Stack(
            FigureCardStatsPanelView.Template().Ref(out _statsPanelView).At(Align.Top).FillWidth(),
            FigureCardAllBuffsPanelView.Template().Ref(out _allBuffsPanelView).At(Align.Top).FillWidth().Hidden(),
            FigureCardBuffPanelView.Template().Ref(out _buffPanelView).At(Align.Top).FillWidth().Hidden()
        );

    private RectNode UpgradePanel()
    {
        var price = Row(10, Icon("shop_icon_gold", 56), Label(out _upgradePriceText, Styles.MainButton))
            .Ref(out _upgradePricePanel);
        var button = Button(
                out _upgradeButton,
                Tone.Green,
                Stack(Label(out _upgradeText, Styles.MainButton).MaxWidth(300), price)
            )
            .Size(360, 132)
            .With(out _upgradeButtonShaderSwitcher)
            .Holding(UIEffectComponent.Template().Ref(out _upgradeButtonEffectComponent));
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
