namespace Game.Managers;

/// <summary>What the window table knows of one window.</summary>
/// <param name="Type">The mediator class.</param>
/// <param name="Size">The <see cref="PopupAnimation"/> of a popup; 0 for a full-screen window.</param>
public sealed record WindowTypeInfo(Type Type, WindowType WindowType, int Size, WindowBackgroundType BackgroundType);

public enum WindowType
{
    WINDOW,
    POPUP,
}

/// <summary>What lies between a popup and the rest of the screen.</summary>
public enum WindowBackgroundType
{
    /// <summary>A darkened, blurred copy of the screen.</summary>
    DEFAULT,
    ONLY_DARK_BACK,
    WITHOUT_BACKGROUND,
}

/// <summary>The fade of the dark background that suits a popup's size.</summary>
public enum PopupAnimation
{
    FOR_BIG_POPUP = 1,
    FOR_MINI_POPUP,
    FOR_CHAT,
}
