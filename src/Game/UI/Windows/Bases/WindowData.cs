namespace Game.Managers;

/// <summary>The arguments that an opener hands to a window or popup menu.</summary>
public class WindowData
{
    /// <summary>The window's own close button and a tap beside it go back instead of closing.</summary>
    public bool CloseAsBack { get; set; }
}
