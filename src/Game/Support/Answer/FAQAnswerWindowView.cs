namespace Game.UI.Windows;

/// <summary>The frame of a support conversation; its content is loaded once and kept.</summary>
public sealed class FAQAnswerWindowView : AsyncLoadView, ITemplated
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
