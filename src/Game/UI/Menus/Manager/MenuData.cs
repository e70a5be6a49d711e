namespace Game.Managers;

/// <summary>The arguments that an opener hands to a popup menu.</summary>
public class MenuData : WindowData
{
    /// <summary>Leave the menu unmirrored in a right-to-left language.</summary>
    public bool RtlUntransformable { get; set; } = true;
}
