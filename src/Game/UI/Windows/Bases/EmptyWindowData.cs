namespace Game.UI;

/// <summary>The data of a window that takes no arguments.</summary>
public sealed class EmptyWindowData : WindowData;
