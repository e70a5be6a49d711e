using System.Numerics;
using Engine.UI;

namespace Engine.Rendering;

/// <summary>
/// A window onto a private 3D world, as sharp as the screen. Put models under <see cref="Stage"/> and aim <see cref="Camera"/>;
/// the world is alive while the image is shown, and goes with it. Its picture is let go while it is hidden, since it is
/// drawn anew in every frame that shows it, before the image is.
/// </summary>
public sealed class StageImage : RawImage
{
    // Pixels around the part that the content covers, so that a content that moves a little, such as a swaying island,
    // stays within the picture and the picture keeps its size.
    private const int Slack = 16;

    private readonly RenderTexture _target = new(1, 1);

    /// <summary>The picture's part of the image, in pixels from the image's lower left.</summary>
    private (int X, int Y, int Width, int Height) _part;

    public StageImage()
    {
        Stage.Add<Stage>();
        Stage.SetActive(false);
        Camera = Stage.AddChild(new Node("Stage_Camera")).Add(new Camera { Target = _target, FieldOfView = 20 });
        Texture = _target;
    }

    public Node Stage { get; } = new("Stage");

    public Camera Camera { get; }

    /// <summary>
    /// Asked in every frame with the image's aspect: the part of the camera's whole view that all the stage shows stays
    /// within, as its owner knows it, in shares of the view from its lower left (<see cref="Camera.ShareCovered(Bounds, float)"/>
    /// tells it); none when it may be anywhere. With a part, and a camera that clears to nothing that shows, the picture
    /// holds only that part of the image: the pixels around it, which would stay empty, are neither drawn nor kept.
    /// </summary>
    public Func<float, Rect?>? Content { get; set; }

    protected override void OnCreate() => Stage.SetParent(null);

    protected override void OnEnable() => Stage.SetActive(true);

    protected override void OnDisable()
    {
        Stage.SetActive(false);
        _target.Dispose();
    }

    protected override void OnAfterUpdate() => FitTarget();

    protected override void OnSizeChanged() => FitTarget();

    protected override void OnDestroy()
    {
        foreach (var camera in Stage.GetAllInChildren<Camera>(includeInactive: true))
            camera.Target?.Dispose();
        Stage.Destroy();
    }

    protected override void Draw(Painter painter)
    {
        if (Texture?.Image is not { } image)
            return;
        var (rect, part) = (RectNode.Rect, Texture == _target ? Camera.Window : new Rect(0, 0, 1, 1));
        var shift = Texture == _target ? BobShift() : Vector2.Zero;
        painter.Image(
            image,
            new Rect(rect.PointAt(part.Min) + shift, part.Size * rect.Size),
            Color,
            Texture.Version,
            Texture.ChangedParts
        );
    }

    /// <summary>
    /// How far the stage's bob moves its picture, in the image's units: what the bob looks like from the camera where
    /// the bobbing node stands, in whole pixels, so that the picture stays as sharp as it was drawn.
    /// </summary>
    private Vector2 BobShift()
    {
        if (PictureBob.On(Stage) is not { } bob || Canvas.PixelScale <= 0)
            return Vector2.Zero;
        var at = bob.Node.Position;
        var (from, to) = (Camera.WorldToScreenPoint(at), Camera.WorldToScreenPoint(at + bob.Offset));
        if (from.Z <= 0 || to.Z <= 0)
            return Vector2.Zero;
        return new Vector2(MathF.Round(to.X - from.X), MathF.Round(to.Y - from.Y)) / Canvas.PixelScale;
    }

    private void FitTarget()
    {
        var pixels = RectNode.Size * Canvas.PixelScale;
        var (width, height) = (Math.Max(1, (int)MathF.Round(pixels.X)), Math.Max(1, (int)MathF.Round(pixels.Y)));
        _part = PartToDraw(width, height);
        _target.Resize(_part.Width, _part.Height);
        Camera.Window = new Rect(
            _part.X / (float)width,
            _part.Y / (float)height,
            _part.Width / (float)width,
            _part.Height / (float)height
        );
    }

    /// <summary>
    /// The part that the content covers, with some slack; the part drawn so far while it still holds the content and has
    /// no more than twice the slack to spare, so that the picture is not made anew for every pixel that the content moves.
    /// </summary>
    private (int X, int Y, int Width, int Height) PartToDraw(int width, int height)
    {
        if (Camera.Background.A > 0 || Content?.Invoke(width / (float)height) is not { } share)
            return (0, 0, width, height);

        int left = Math.Clamp((int)MathF.Floor(share.XMin * width), 0, width - 1);
        int bottom = Math.Clamp((int)MathF.Floor(share.YMin * height), 0, height - 1);
        int right = Math.Clamp((int)MathF.Ceiling(share.XMax * width), left + 1, width);
        int top = Math.Clamp((int)MathF.Ceiling(share.YMax * height), bottom + 1, height);

        var (x, y, w, h) = _part;
        bool holds = x <= left && y <= bottom && x + w >= right && y + h >= top;
        bool fits =
            left - x <= 2 * Slack && bottom - y <= 2 * Slack && x + w - right <= 2 * Slack && y + h - top <= 2 * Slack;
        if (holds && fits && x + w <= width && y + h <= height)
            return _part;

        (left, bottom) = (Math.Max(0, left - Slack), Math.Max(0, bottom - Slack));
        (right, top) = (Math.Min(width, right + Slack), Math.Min(height, top + Slack));
        return (left, bottom, right - left, top - bottom);
    }
}
