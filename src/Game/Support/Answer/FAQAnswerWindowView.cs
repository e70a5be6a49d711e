namespace Game.UI.Windows;

/// <summary>The frame of a support conversation; its content is loaded once and kept.</summary>
public sealed class FAQAnswerWindowView : AsyncLoadView
{
    public static Node Template() =>
        View<FAQAnswerWindowView>(view =>
            view.Popup(
                960,
                Stack(Kit.Spinner().Hidden().Ref(out view._spinner))
                    .Ref(out view._container)
                    .FillWidth(32)
                    .Height(1240)
                    .Named("ChatContent"),
                Gap(20)
            )
        );
}
