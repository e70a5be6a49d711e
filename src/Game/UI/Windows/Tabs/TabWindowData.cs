namespace Game.UI;

/// <summary>The data of a window with tabs.</summary>
public class TabWindowData : WindowData
{
    /// <summary>The tab to show first. The window writes the selected tab back, so that it returns to it.</summary>
    public int TabId { get; set; }
}
