using SkiaSharp;

namespace Engine;

/// <summary>Pixels that the interface can show, such as a texture that a camera renders into.</summary>
public interface IImageSource
{
    /// <summary>The current picture; null while there is none.</summary>
    SKImage? Image { get; }

    /// <summary>
    /// Counts the changes of a live picture, such as a camera's, whose pixels change while it stays the same image; a
    /// picture that never changes keeps 0.
    /// </summary>
    int Version => 0;

    /// <summary>
    /// The parts of a live picture, in its pixels from the top left, that its last version changed; none when nothing but
    /// its version tells, and then all of it may have.
    /// </summary>
    ReadOnlySpan<SKRectI> ChangedParts => default;
}
