namespace Game.UI.Components;

public partial class PreloaderView
{
    public static RectNode Template() =>
        View<PreloaderView>(view =>
            new RectNode("LoadingScreen")
                .With(new Canvas { SortingLayerName = nameof(UISubLayer.UI_GUI_MENU), SortingOrder = short.MaxValue })
                .Holding(
                    TitleArt.Sky(),
                    TitleArt.Logo(),
                    Column(
                        Label(out view._hintText).Ref(out view._hintPlate),
                        Label(out view._preloaderSliderText).With(out view._preloaderSlider),
                        Label(out view._playerId),
                        Label(out view._buildVersion)
                    )
                )
        );
}
