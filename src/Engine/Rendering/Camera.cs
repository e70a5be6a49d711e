using System.Numerics;

namespace Engine.Rendering;

/// <summary>Looks along its node's z axis and draws onto the screen or into a texture. Screen points are pixels, y up.</summary>
public sealed class Camera : Component
{
    public const int Everything = ~0;

    private static readonly List<Camera> Active = [];

    /// <summary>The enabled cameras, in the order in which they draw.</summary>
    public static IReadOnlyList<Camera> All => Active;

    /// <summary>The first enabled perspective camera that draws onto the screen.</summary>
    public static Camera? Main => Active.Find(camera => camera is { Orthographic: false, Target: null });

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public bool Orthographic { get; set; }

    /// <summary>Half the height that an orthographic camera sees.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float Near { get; set; } = 1;

    public float Far { get; set; } = 200;

    /// <summary>One bit for each <see cref="Node.Layer"/> that the camera sees.</summary>
    public int CullingMask { get; set; } = Everything;

    public ClearFlags ClearFlags { get; set; } = ClearFlags.SolidColor;

    public Color Background { get; set; }

    /// <summary>Points at the sun, in world space.</summary>
    public Vector3 Sun { get; set; } = Vector3.Normalize(new(-0.4f, 0.84f, -0.46f));

    /// <summary>The texture drawn into; none for the screen.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>Draws every opaque mesh that casts a shadow with this material in place of its own.</summary>
    public Material? Replacement { get; set; }

    /// <summary>Cameras draw from the lowest depth to the highest. Set it before the camera is enabled.</summary>
    public int Depth { get; set; }

    public int PixelWidth => Target?.Width ?? Screen.Width;

    public int PixelHeight => Target?.Height ?? Screen.Height;

    public float Aspect => PixelWidth / (float)PixelHeight;

    /// <summary>World space to the camera's; the node's scale plays no part.</summary>
    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Node.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Node.Rotation));

    /// <summary>The camera's space to clip space, where depth runs from 0 to 1.</summary>
    public Matrix4x4 Projection =>
        Orthographic
            ? Matrix4x4.CreateOrthographicLeftHanded(2 * OrthographicSize * Aspect, 2 * OrthographicSize, Near, Far)
            : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), Aspect, Near, Far);

    /// <summary>The screen point of a world point; z is its distance in front of the camera.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var local = Vector3.Transform(world, View);
        float pixelsPerUnit = PixelsPerUnitAt(local.Z);
        return new(PixelWidth / 2f + local.X * pixelsPerUnit, PixelHeight / 2f + local.Y * pixelsPerUnit, local.Z);
    }

    /// <summary>The world point seen at a screen point, z units in front of the camera.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        var offset = new Vector2(screen.X - PixelWidth / 2f, screen.Y - PixelHeight / 2f) / PixelsPerUnitAt(screen.Z);
        return Node.Position + Vector3.Transform(new Vector3(offset, screen.Z), Node.Rotation);
    }

    public Ray ScreenPointToRay(Vector2 screen)
    {
        var near = ScreenToWorldPoint(new(screen, Near));
        return new Ray(near, Vector3.Normalize(ScreenToWorldPoint(new(screen, Far)) - near));
    }

    public Ray ScreenPointToRay(Vector3 screen) => ScreenPointToRay(screen.AsVector2());

    /// <summary>Places the camera so that it sees <paramref name="height"/> units around a point of its parent's space.</summary>
    public void Frame(Vector3 center, float height, float pitch = 0, float yaw = 0)
    {
        var rotation = Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), 0);
        float distance = Orthographic ? Far / 2 : height / 2 / TangentOfHalfView;
        OrthographicSize = height / 2;
        Node.LocalRotation = rotation;
        Node.LocalPosition = center - Vector3.Transform(Vector3.UnitZ, rotation) * distance;
    }

    protected override void OnEnable() => Active.Insert(Active.FindLastIndex(other => other.Depth <= Depth) + 1, this);

    protected override void OnDisable() => Active.Remove(this);

    private float TangentOfHalfView => MathF.Tan(float.DegreesToRadians(FieldOfView / 2));

    /// <summary>How many pixels a unit of the world covers, upright and at that distance in front of the camera.</summary>
    public float PixelsPerUnitAt(float distance) =>
        PixelHeight / 2f / (Orthographic ? OrthographicSize : distance * TangentOfHalfView);
}
