namespace Game.Managers;

/// <summary>What lies between a popup and the rest of the screen.</summary>
public enum WindowBackgroundType
{
    /// <summary>A darkened, blurred copy of the screen.</summary>
    DEFAULT,
    ONLY_DARK_BACK,
    WITHOUT_BACKGROUND,
}
