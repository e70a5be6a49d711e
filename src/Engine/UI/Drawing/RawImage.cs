namespace Engine.UI;

/// <summary>Shows a texture, such as the one that a camera renders a 3D preview into.</summary>
public class RawImage : Graphic
{
    public IImageSource? Texture { get; set; }

    protected override void Draw(Painter painter)
    {
        if (Texture?.Image is { } image)
            painter.Image(image, RectNode.Rect, Color, Texture.Version, Texture.ChangedParts);
    }
}
