namespace Game.UI.Components;

/// <summary>The game's interface: the root canvas, a canvas for each layer, and the dark background under the popups.</summary>
public sealed class GameUILayers : UILayers
{
    private static readonly (UILayer Layer, string Name, UISubLayer Sorting)[] Canvases =
    [
        (UILayer.TOOLTIP, "Tooltips", UISubLayer.UI_TOOLTIP),
        (UILayer.HUD, "Hud", UISubLayer.UI_HUD),
        (UILayer.WINDOWS, "Windows", UISubLayer.UI_WINDOWS),
        (UILayer.OVERLAYS, "Overlays", UISubLayer.UI_OVERLAYS),
        (UILayer.GUI_MENU, "GuiMenu", UISubLayer.UI_GUI_MENU),
        (UILayer.POPUP, "PopUp", UISubLayer.UI_POPUP),
        (UILayer.NOTIFICATION, "Notifications", UISubLayer.UI_NOTIFICATION),
    ];

    private DarkPopupComponent _darkBackground;

    public DarkPopupComponent DarkBackground => _darkBackground;

    [Inject]
    private ILocalizationManager Localization
    {
        set => ALocalizedField.ReadFrom(value);
    }

    /// <summary>Puts the whole stack into the scene.</summary>
    public static GameUILayers Create()
    {
        Canvas.SortingLayers.Clear();
        Canvas.SortingLayers.AddRange(Enum.GetNames<UISubLayer>());

        var layers = new GameUILayers();
        var root = new RectNode("RootCanvas")
            .With(new Canvas { SortingLayerName = nameof(UISubLayer.UI_ROOT) })
            .With<CanvasGroup>()
            .With<GeneralFontsComponent>()
            .With(layers);
        layers._canvases[UILayer.ROOT] = root;
        foreach (var (layer, name, sorting) in Canvases)
            root.Holding(layers._canvases[layer] = Layer(name, sorting));

        // A menu that is to be mirrored in a right-to-left language changes these settings.
        layers._canvases[UILayer.GUI_MENU].Add(new RtlLayoutSettings { Untransformable = true });
        root.Holding(Layer("DarkBackground", UISubLayer.UI_POPUP, order: -1).Holding(View(out layers._darkBackground)));
        root.SetParent(null);
        CameraHelper.SetUICamera(CreateCamera(), root.Require<Canvas>());
        return layers;
    }

    /// <summary>Canvases are painted without it; it converts between the screen and the interface's world space.</summary>
    private static Camera CreateCamera()
    {
        var node = Node.Create("UICamera");
        node.LocalPosition = new Vector3(0, 0, -100);
        return node.Add(
            new Camera
            {
                Orthographic = true,
                OrthographicSize = UiSpace.Height / 2,
                Enabled = false,
            }
        );
    }

    private static RectNode Layer(string name, UISubLayer sorting, int order = 0) =>
        Overlay()
            .Named(name)
            .With(
                new Canvas
                {
                    OverrideSorting = true,
                    SortingLayerName = sorting.ToString(),
                    SortingOrder = order,
                }
            );
}
