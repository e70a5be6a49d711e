namespace Game.UI.Windows;

/// <summary>What the battle tab's wheel button shows: its glow while a free spin waits, else the time to the next.</summary>
public sealed class LobbyFortunePanelModel : Observable
{
    /// <summary>No free spin now: the countdown shows.</summary>
    public bool IsTimerEnabled { get; set; }

    public string TimerText { get; set; } = "";
}
