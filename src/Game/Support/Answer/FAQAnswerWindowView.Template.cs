/*
 * Frames the conversation at a fixed height, so the popup keeps its size while the hidden spinner
 * or content comes and goes.
 */
namespace Game.UI.Windows;

public partial class FAQAnswerWindowView : ITemplated
{
    public RectNode Template() =>
        Popup(
            960,
            Stack(Kit.Spinner().Hidden().Ref(out _spinner))
                .Ref(out _container)
                .FillWidth(32)
                .Height(1240)
                .Named("ChatContent"),
            Gap(20)
        );
}
