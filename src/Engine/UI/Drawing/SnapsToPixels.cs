namespace Engine.UI;

/// <summary>
/// Draws its node's graphics at whole pixels of the screen. Something soft that drifts slowly, such as a cloud, then
/// changes the picture only as it crosses a pixel, rather than in every frame, and looks the same.
/// </summary>
public sealed class SnapsToPixels : Component { }
