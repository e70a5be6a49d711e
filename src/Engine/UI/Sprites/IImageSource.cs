using SkiaSharp;

namespace Engine;

/// <summary>Pixels that the interface can show, such as a texture that a camera renders into.</summary>
public interface IImageSource
{
    /// <summary>The current picture; null while there is none.</summary>
    SKImage? Image { get; }
}
