namespace Game.UI.Components;

public partial class PreloaderView
{
    private const float Width = 900;

    /// <summary>A canvas of its own, over the windows and under the popups: a connection error's dialog opens on top of it.</summary>
    public static RectNode Template() =>
        View<PreloaderView>(view =>
            new RectNode("LoadingScreen")
                .With(new Canvas { SortingLayerName = nameof(UISubLayer.UI_GUI_MENU), SortingOrder = short.MaxValue })
                .Holding(
                    Skyscape.Template(),
                    TitleArt.Island(),
                    TitleArt.Logo(),
                    Column(
                            spacing: 28,
                            Row(
                                    20,
                                    Icon("icon_scroll", 84),
                                    Label(out view._hintText, Styles.Body)
                                        .FontSize(32)
                                        .FillWidth()
                                        .Aligned(Align.Left)
                                        .Wrapped()
                                )
                                .Width(Width)
                                .MinHeight(140)
                                .Padding(32, 24)
                                .Background(Shapes.Bubble)
                                .Ref(out view._hintPlate),
                            Bar(out view._preloaderSlider, Tone.Gold, height: 64)
                                .Width(Width)
                                .Holding(Label(out view._preloaderSliderText, Styles.Caption).FontSize(36))
                        )
                        .At(Align.Bottom, 0, 110),
                    Label(out view._playerId, Styles.Tag).At(Align.BottomLeft, 32, 28).Hidden(),
                    Label(out view._buildVersion, Styles.Tag).At(Align.BottomRight, -32, 28).Hidden()
                )
        );
}
