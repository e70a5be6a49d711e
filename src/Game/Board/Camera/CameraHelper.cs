namespace Game;

/// <summary>Knows the board's camera and the interface's, places the former by screen shape, and converts between their spaces.</summary>
public static class CameraHelper
{
    // Short side over long side: the range of screen shapes over which the camera's place is interpolated.
    public const float kMaxResolutionFactor = 0.5625f;
    public const float kMinResolutionFactor = 0.46182266f;

    private const float BoardCentre = 4.9f;

    private static Camera? _uiCamera;
    private static Canvas? _canvas;
    private static Camera? _worldCamera;
    private static Node? _shadowCameraTransform;
    private static int _cullingWorldLayer;
    private static RenderPipelineAsset? _asset;

    static CameraHelper() =>
        FrameLoop.Resetting += () =>
            (_uiCamera, _canvas, _worldCamera, _shadowCameraTransform, _asset) = (null, null, null, null, null);

    public static RenderPipelineAsset? Asset
    {
        set => Graphics.PipelineAsset = _asset = value;
    }

    public static Camera UICamera => _uiCamera ?? throw NotRegistered();
    public static Camera WorldCamera => _worldCamera ?? Camera.Main ?? throw NotRegistered();

    /// <summary>Where the board's camera rests outside a battle.</summary>
    public static Vector3 CameraDefaultPosition { get; private set; }

    private static Node CanvasNode => _canvas?.Node ?? throw NotRegistered();

    public static void SetUICamera(Camera camera, Canvas canvas) => (_uiCamera, _canvas) = (camera, canvas);

    public static void SetWorldCamera(Camera camera, Component? shadowCamera) =>
        (_worldCamera, _shadowCameraTransform, _cullingWorldLayer) = (camera, shadowCamera?.Node, camera.CullingMask);

    /// <summary>Switched off, the board's camera neither clears nor draws.</summary>
    public static void SetActiveCameras(bool on)
    {
        var clearing = on ? ClearFlags.SolidColor : ClearFlags.Nothing;
        if (WorldCamera.ClearFlags == clearing)
            return;

        Graphics.PipelineAsset = on ? _asset : null;
        WorldCamera.ClearFlags = clearing;
        WorldCamera.CullingMask = on ? _cullingWorldLayer : 0;
    }

    /// <param name="angle">The downward tilt in degrees.</param>
    public static void GetCameraParams(bool isBattleState, out Vector3 position, out float angle)
    {
        float aspect = Math.Min(WorldCamera.Aspect, 1 / WorldCamera.Aspect);
        float t = Maths.Clamp01((aspect - kMinResolutionFactor) / (kMaxResolutionFactor - kMinResolutionFactor));
        position = isBattleState
            ? Vector3.Lerp(new(BoardCentre, 16.3f, -15.5f), new(BoardCentre, 11, -14.7f), t)
            : Vector3.Lerp(new(BoardCentre, 21.3f, -7), new(BoardCentre, 19.4f, -6.7f), t);
        angle = isBattleState ? float.Lerp(45, 39, t) : 70;
    }

    public static void UpdateResolution()
    {
        GetCameraParams(isBattleState: false, out var position, out float angle);
        WorldCamera.Node.Position = CameraDefaultPosition = position;
        WorldCamera.Node.Rotation = Maths.Euler(angle, 0, 0);
    }

    /// <summary>Slides the board's camera and the shadows' sideways.</summary>
    public static void SetWorldPosition(Vector3 position)
    {
        WorldCamera.Node.Position = WorldCamera.Node.Position with { X = position.X };
        _shadowCameraTransform?.LocalPosition = new Vector3(position.X, 10, 5);
    }

    /// <summary>The point of the interface's world that covers a point of the board's on the screen.</summary>
    public static Vector3 ConvertToWorldObjectPosition(Vector3 position) =>
        UiSpace.ScreenToWorld(WorldCamera.WorldToScreenPoint(position).XY());

    /// <summary>The point of the canvas that covers a point of the board's world on the screen.</summary>
    public static Vector3 ConvertToUIObjectPosition(Vector3 position) =>
        new(GetUIPosition(ConvertToWorldObjectPosition(position).XY()), 0);

    /// <summary>A point of the interface's world as a point of the canvas.</summary>
    public static Vector2 GetUIPosition(Vector2 position) =>
        CanvasNode.InverseTransformPoint(new Vector3(position, 0)).XY();

    public static Vector3 CanvasLocalToWorldPosition(Vector3 position) => CanvasNode.TransformPoint(position);

    private static InvalidOperationException NotRegistered() => new("The scene has not registered its cameras");
}
