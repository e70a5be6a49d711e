namespace Engine.Rendering;

/// <summary>
/// Makes the nodes below it a world of their own, as previews and portraits need: a camera on the stage sees nothing else,
/// and no other camera sees the stage.
/// </summary>
public sealed class Stage : Component;
