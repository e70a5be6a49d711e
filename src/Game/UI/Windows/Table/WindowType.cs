namespace Game.Managers;

/// <summary>Whether a window fills the screen or pops up over it.</summary>
public enum WindowType
{
    WINDOW,
    POPUP,
}
