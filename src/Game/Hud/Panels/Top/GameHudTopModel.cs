namespace Game.UI;

/// <summary>What the top panel shows besides the players: the round, the timer and whether others are awaited.</summary>
public sealed class GameHudTopModel : Observable
{
    public string RoundText { get; set; } = "";

    /// <summary>Empty while no timer is shown.</summary>
    public string TimerText { get; set; } = "";

    /// <summary>3, 2 and 1 in the last seconds of a phase; otherwise 0.</summary>
    public int EndTimerCounterValue { get; set; }

    public bool IsOwnPlayerDied { get; set; }
    public bool IsWaitingPlayersShowed { get; set; }
    public string WaitingPlayersText { get; set; } = "";
}
