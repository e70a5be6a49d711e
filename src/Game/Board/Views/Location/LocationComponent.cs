using System.Globalization;

namespace Game.Behaviours;

/// <summary>
/// Holds the board's cameras, the two slots on which players' boards are shown, and the named layers under which views are put.
/// </summary>
public sealed partial class LocationComponent : Component
{
    private const float ShortestShadow = 0.5f;
    private const float LongestShadow = 0.8f;

    private readonly Lifetime _alive = new();
    private readonly Dictionary<string, Node> _layersMap = [];
    private Material _shadowMaterial;
    private Camera _shadowCamera;
    private Node _default3dLayer;
    private Node[] _layers;
    private Node[] _locations;
    private Node[] _effects;

    public Camera MainCamera { get; private set; }

    public Node DefaultUILayer { get; set; }

    /// <summary>One for each slot.</summary>
    public GameLocationTextView[] UnitsTexts { get; private set; }

    /// <summary>The scenery that is loaded, if any.</summary>
    public LocationItemComponent? LocationItemComponent { get; set; }

    public IReadOnlyList<Node> AnotherLocationObjects => LocationItemComponent?.AnotherLocationObjects ?? [];

    /// <summary>0 in the preparation view and 1 in the battle view, where shadows are longer.</summary>
    public float ShadowLength
    {
        get;
        set
        {
            field = value;
            _shadowMaterial.ShadowLength = Maths.Lerp(ShortestShadow, LongestShadow, value);
        }
    }

    /// <summary>The layer that follows a player's board from slot to slot.</summary>
    public static string LayerNameOf(int playerId) => playerId.ToString(CultureInfo.InvariantCulture);

    public Node GetLayer(string layerName, bool isUI) =>
        _layersMap.GetValueOrDefault(layerName) ?? (isUI ? DefaultUILayer : _default3dLayer);

    public void MapLocation(int index, string layerName) => _layersMap[layerName] = _locations[index];

    public RenderTexture? GetShadowTexture() => _shadowCamera.Target;

    /// <summary>Leaves on only the decorations of the named scenery.</summary>
    public void ShowEffects(string name)
    {
        foreach (var effect in _effects)
            effect.SetActive(effect.Name == name);
    }

    protected override void OnCreate()
    {
        CameraHelper.SetWorldCamera(MainCamera, _shadowCamera);
        CameraHelper.UpdateResolution();
        MyPipeline.Material = _shadowCamera.Replacement = _shadowMaterial;
        ShadowLength = 0;
        foreach (var layer in _layers)
            _layersMap[layer.Name] = layer;
        _alive.AddBracket(() => Screen.Resized += FitCameraToScreen, () => Screen.Resized -= FitCameraToScreen);
    }

    protected override void OnDestroy()
    {
        _alive.Terminate();
        GetShadowTexture()?.Dispose();
    }

    private void FitCameraToScreen()
    {
        float x = MainCamera.Node.LocalPosition.X;
        CameraHelper.UpdateResolution();
        CameraHelper.GetCameraParams(isBattleState: ShadowLength >= 1, out var position, out float pitch);
        MainCamera.Node.LocalPosition = position with { X = x };
        MainCamera.Node.LocalEulerAngles = new Vector3(pitch, 0, 0);
    }
}
