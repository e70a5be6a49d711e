/*
 * Sizes a sprite's rasterised image for the world.
 */
using System.Numerics;
using Engine.UI;
using SkiaSharp;

namespace Engine.Rendering;

/// <summary>Shows a sprite in the world.</summary>
public sealed class SpriteRenderer(Sprite sprite, float height) : PictureRenderer
{
    private const float RasterScale = 1.5f;

    public override SKImage? Picture => sprite.ImageAt(RasterScale);

    /// <summary>
    /// Only the sprite itself spans the height; its outset reaches beyond.
    /// </summary>
    public override Vector2 Extent => (sprite.Size + sprite.Outset.Total) * (height / sprite.Size.Y);
}
