namespace Game.UI.Windows;

/// <summary>What the lobby's home page shows.</summary>
public sealed class BattleTabModel : LobbyBasePanelModel
{
    public PlayerInfo? Player { get; set; }

    public AsyncSprite? Avatar { get; set; }

    public string BattleText { get; set; } = "";

    public string ExitText { get; set; } = "";

    public string CampaignText { get; set; } = "";

    /// <summary>The chapter in the carousel, counted from 1.</summary>
    public byte ChapterId { get; set; }

    public string ChapterName { get; set; } = "";

    public string ChapterText { get; set; } = "";

    public string LevelMission { get; set; } = "";

    public float MissionProgress { get; set; }

    /// <summary>False while a search has taken the place of the tab's ordinary content.</summary>
    public bool IsBaseBattleContentActive { get; set; }

    public bool IsPVPUnlocked { get; set; }

    public bool IsSearchingGame { get; set; }

    public string ExperienceText { get; set; } = "";

    public float ExperienceProgress { get; set; }

    public bool HasClan { get; set; }

    public string ClanName { get; set; } = "";

    public GerbModel? ClanGerb { get; set; }

    /// <summary>Whether the game has a window; a button that leads to one it lacks is greyed.</summary>
    public Predicate<WindowId> IsAvailable { get; set; } = _ => true;
}
