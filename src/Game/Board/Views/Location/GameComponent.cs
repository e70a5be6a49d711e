namespace Game.Behaviours;

/// <summary>The root of the match scene: its shared materials, its location, and the canvas of the bars over the board.</summary>
public sealed class GameComponent : Component
{
    private const float kAnimationDuration = 0.5f;

    private LocationComponent? _locationComponent;

    public Material TransparentMaterial { get; } =
        new("Transparent") { Color = Color.White.WithAlpha(0.5f), Outline = Material.InkWidth };

    /// <summary>The coats that can be drawn over a unit.</summary>
    public IReadOnlyList<Material> Materials { get; } =
    [
        Coat("Hit", Color.White.WithAlpha(0.6f)),
        Coat("Frost", Palette.FrostCoat),
        Coat("Rage", Palette.RageCoat),
        Coat("Gold", Palette.GoldCoat),
        new(UnitRenderMediator.kMaterialName, Shader.Grey),
    ];

    public Dictionary<string, Material> MaterialsMap { get; } = [];

    public RenderPipelineAsset Asset { get; } = new MyPipelineAsset();

    public CanvasGroup TooltipsCanvas { get; private init; }

    public Node DefaultUILayer => TooltipsCanvas.Node;

    public bool HasLocation => _locationComponent.IsAlive();

    /// <summary>Set once the start-up has loaded it.</summary>
    public LocationComponent LocationComponent
    {
        get => _locationComponent ?? throw new InvalidOperationException("The location has not been loaded yet.");
        set => _locationComponent = value;
    }

    public float Alpha
    {
        get => TooltipsCanvas.Alpha;
        set => TooltipsCanvas.Alpha = value;
    }

    /// <summary>Builds the root, outside the scene, and hangs the bars' canvas in the tooltip layer.</summary>
    public static Node Create(UILayers layers)
    {
        var bars = layers.GetCanvas(UILayer.TOOLTIP).AddChild(Overlay().Named("Bars").Untouchable().Unmirrored());
        return new Node("Game").Add(new GameComponent { TooltipsCanvas = bars.Require<CanvasGroup>() }).Node;
    }

    public void FadeInTooltips(bool isFadeIn)
    {
        Tweens.Kill(Node);
        Tweens.To(() => Alpha, alpha => Alpha = alpha, isFadeIn ? 1 : 0, kAnimationDuration).SetOwner(Node);
    }

    public void ForceSetAlpha(float alpha)
    {
        Tweens.Kill(Node);
        Alpha = alpha;
    }

    protected override void OnCreate()
    {
        CameraHelper.Asset = Asset;
        foreach (var material in Materials)
            MaterialsMap[material.Name] = material;
    }

    private static Material Coat(string name, Color color) => new(name, Shader.Rim) { Color = color };
}
