namespace Game.UI.Windows;

/// <summary>The step of the strip that shows a quest's progress after the player comes back to the battle tab.</summary>
public enum LobbyQuestPanelState
{
    None = 0,
    Delay = 1,
    Show = 2,
    Progress = 3,
    Pause = 4,
    Hide = 5,
}

/// <summary>What the battle tab's quest button shows, and how far its strip has slid out and counted.</summary>
public sealed class LobbyQuestPanelModel : Observable
{
    /// <summary>The active quest's progress is at its target: its reward waits.</summary>
    public bool HasReward { get; set; }

    public string NameText { get; set; } = "";

    public string ProgressText { get; set; } = "";

    public float SliderValue { get; set; }

    /// <summary>From 0, at rest out of sight, to 1, all the way out.</summary>
    public float MovableValue { get; set; }

    public LobbyQuestPanelState State { get; set; }

    /// <summary>The progress being counted.</summary>
    public float Progress { get; set; }

    public int PreviousQuestProgress { get; set; }

    public int ActualQuestProgress { get; set; }

    public int TargetQuestProgress { get; set; }
}
