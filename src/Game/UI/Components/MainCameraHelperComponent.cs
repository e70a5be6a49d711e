namespace Game.UI.Components;

/// <summary>Marks the node of the main camera.</summary>
public sealed class MainCameraHelperComponent : Component;
