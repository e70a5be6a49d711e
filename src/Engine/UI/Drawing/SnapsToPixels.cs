namespace Engine.UI;

/// <summary>
/// Draws its node's graphics at whole pixels of the screen. Something soft that drifts slowly, such as a cloud, then
/// changes the picture only as it crosses a pixel, rather than in every frame, and looks the same.
/// </summary>
public sealed class SnapsToPixels : Component
{
    /// <summary>
    /// Moves the children with the node to whole pixels too, so that what they draw moves as one, by whole pixels:
    /// a cached layer then draws it from its picture as it drifts.
    /// </summary>
    public bool IncludesChildren { get; set; }
}
