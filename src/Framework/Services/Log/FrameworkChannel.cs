namespace MVC.MVCContext.Game;

/// <summary>The framework's own log channels.</summary>
public enum Channel
{
    Start,
    Core,
    Log,
    Audio,
    Error,
}
