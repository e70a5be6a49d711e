using System.Numerics;
using SkiaSharp;

namespace Engine.Rendering;

/// <summary>A flat picture centred on its node. It faces the camera in front of everything, or lies in its node's xy plane.</summary>
public abstract class PictureRenderer : Renderer
{
    /// <summary>Multiplied by the colour of the material.</summary>
    public Color Color { get; set; } = Color.White;

    public bool LiesFlat { get; set; }

    /// <summary>None when there is nothing to show.</summary>
    public abstract SKImage? Picture { get; }

    /// <summary>The width and height of the picture in the node's units.</summary>
    public abstract Vector2 Extent { get; }
}
