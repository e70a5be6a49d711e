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

    /// <summary>
    /// The part of the camera's view that its target holds, in shares of the view from its lower left: all of it by
    /// default. A target that holds only a part, such as the part of a stage's view where something stands, sees that
    /// part as the whole view would show it, at the same scale.
    /// </summary>
    public Rect Window { get; set; } = Whole;

    public int PixelWidth => Target?.Width ?? Screen.Width;

    public int PixelHeight => Target?.Height ?? Screen.Height;

    /// <summary>Of the whole view, of which the target may hold only a <see cref="Window"/>.</summary>
    public float Aspect => ViewWidth / ViewHeight;

    private static Rect Whole => new(0, 0, 1, 1);

    private float ViewWidth => PixelWidth / Window.Width;

    private float ViewHeight => PixelHeight / Window.Height;

    /// <summary>World space to the camera's; the node's scale plays no part.</summary>
    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Node.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Node.Rotation));

    /// <summary>The camera's space to clip space, where depth runs from 0 to 1.</summary>
    public Matrix4x4 Projection => Window == Whole ? WholeProjection(Aspect) : WholeProjection(Aspect) * ClipToWindow();

    /// <summary>
    /// The part of the whole view, at that aspect, that points of a space covers, in shares of the view from its lower
    /// left, reaching past the view where they do; none when one of them is behind the camera.
    /// </summary>
    public Rect? ShareCovered(ReadOnlySpan<Vector3> points, in Matrix4x4 toWorld, float aspect)
    {
        var toClip = toWorld * View * WholeProjection(aspect);
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var point in points)
        {
            var clip = Vector4.Transform(point, toClip);
            if (clip.W <= 0)
                return null;
            var share = new Vector2(clip.X, clip.Y) / clip.W;
            (min, max) = (Vector2.Min(min, share), Vector2.Max(max, share));
        }
        return points.IsEmpty ? null : Rect.Between(min * 0.5f + new Vector2(0.5f), max * 0.5f + new Vector2(0.5f));
    }

    /// <inheritdoc cref="ShareCovered(ReadOnlySpan{Vector3}, in Matrix4x4, float)"/>
    public Rect? ShareCovered(Bounds box, float aspect)
    {
        Span<Vector3> corners = stackalloc Vector3[8];
        for (int corner = 0; corner < 8; corner++)
        {
            corners[corner] = new Vector3(
                (corner & 1) == 0 ? box.Min.X : box.Max.X,
                (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                (corner & 4) == 0 ? box.Min.Z : box.Max.Z
            );
        }
        return ShareCovered(corners, Matrix4x4.Identity, aspect);
    }

    /// <summary>The screen point of a world point; z is its distance in front of the camera.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var local = Vector3.Transform(world, View);
        float pixelsPerUnit = PixelsPerUnitAt(local.Z);
        return new(
            ViewWidth * (0.5f - Window.X) + local.X * pixelsPerUnit,
            ViewHeight * (0.5f - Window.Y) + local.Y * pixelsPerUnit,
            local.Z
        );
    }

    /// <summary>The world point seen at a screen point, z units in front of the camera.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        var offset =
            new Vector2(screen.X - ViewWidth * (0.5f - Window.X), screen.Y - ViewHeight * (0.5f - Window.Y))
            / PixelsPerUnitAt(screen.Z);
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
        ViewHeight / 2f / (Orthographic ? OrthographicSize : distance * TangentOfHalfView);

    private Matrix4x4 WholeProjection(float aspect) =>
        Orthographic
            ? Matrix4x4.CreateOrthographicLeftHanded(2 * OrthographicSize * aspect, 2 * OrthographicSize, Near, Far)
            : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), aspect, Near, Far);

    /// <summary>Stretches the window's part of clip space over all of it.</summary>
    private Matrix4x4 ClipToWindow()
    {
        var size = Window.Size;
        var centre = Window.Center * 2 - Vector2.One;
        return Matrix4x4.Identity with
        {
            M11 = 1 / size.X,
            M22 = 1 / size.Y,
            M41 = -centre.X / size.X,
            M42 = -centre.Y / size.Y,
        };
    }
}
