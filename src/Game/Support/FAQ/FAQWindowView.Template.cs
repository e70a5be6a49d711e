namespace Game.UI.Windows;

public sealed partial class FAQWindowView
{
    public const float Width = 980;
    public const float ContentHeight = 1180;

    public static Node Template() =>
        View<FAQWindowView>(view =>
            view.Popup(
                    Width,
                    Row(12, view.Tab("FAQTab"), view.Tab("AskTab"), view.Tab("MyQuestionsTab")).With<ToggleGroup>(),
                    Stack(Kit.Spinner().Hidden().Ref(out view._spinner))
                        .Ref(out view._container)
                        .FillWidth(32)
                        .Height(ContentHeight)
                        .Named("TabContent"),
                    Gap(20)
                )
                .Holding(UIEffectComponent.Template().Ref(out view._closeButtonEffectComponent))
        );

    private RectNode Tab(string name)
    {
        var lit = Image(Shapes.TabHandle).Fill().Hidden();
        var tab = Stack(Image(Shapes.TabPlate).Fill(), lit, Label(out TextOverride caption, Styles.Caption))
            .Size(290, 84)
            .Tappable(out ToggleOverride toggle)
            .Set<Toggle>(made => made.Shown.Add(lit.SetActive))
            .Named(name);
        toggle.Text = caption;
        _tabs.Add(toggle);
        return tab;
    }
}
