namespace Game.Managers;

/// <summary>What the window table knows of one window.</summary>
/// <param name="Type">The mediator class.</param>
/// <param name="Size">The <see cref="PopupAnimation"/> of a popup; 0 for a full-screen window.</param>
public sealed record WindowTypeInfo(Type Type, WindowType WindowType, int Size, WindowBackgroundType BackgroundType);
