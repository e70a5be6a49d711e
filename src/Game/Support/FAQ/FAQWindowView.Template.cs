/*
 * Builds the lobby's help window: a row of three toggles over a fixed-height container that holds
 * the tab content and a hidden spinner.
 */
namespace Game.UI.Windows;

public sealed partial class FAQWindowView : ITemplated
{
    public const float Width = 980;
    public const float ContentHeight = 1180;

    public RectNode Template() =>
        Popup(
                Width,
                Row(12, Tab("FAQTab"), Tab("AskTab"), Tab("MyQuestionsTab")).With<ToggleGroup>(),
                Stack(Kit.Spinner().Hidden().Ref(out _spinner))
                    .Ref(out _container)
                    .FillWidth(32)
                    .Height(ContentHeight)
                    .Named("TabContent"),
                Gap(20)
            )
            .Holding(View(out _closeButtonEffectComponent));

    /// <summary>
    /// Makes one tab button and appends its toggle to _tabs, so the order of the calls in Template
    /// sets the order of that list.
    /// </summary>
    private RectNode Tab(string name)
    {
        // Highlight that starts hidden and follows the toggle's Shown event.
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
