namespace Game.UI.Windows;

/// <summary>One player's line of the match report.</summary>
public sealed class MatchReportPlayerModel : Observable
{
    public bool IsOwnPlayer { get; set; }

    /// <summary>The player is still fighting, so there is no more to show than who it is.</summary>
    public bool InBattle { get; set; }
    public string Name { get; set; } = "";
    public AsyncSprite? Avatar { get; set; }
    public AsyncSprite? AvatarFrame { get; set; }
    public int Level { get; set; }
    public AsyncSprite? BackImage { get; set; }
    public AsyncSprite? PlaceIcon { get; set; }
    public string PlaceText { get; set; } = "";
    public string TrophyText { get; set; } = "";
    public float ExperienceFactor { get; set; }
    public string ExperienceText { get; set; } = "";

    public bool HasClan { get; set; }
    public string ClanName { get; set; } = "";
    public GerbModel? ClanGerb { get; set; }

    public string VictoryText { get; set; } = "";
    public string DefeatText { get; set; } = "";
    public string KillText { get; set; } = "";
    public string FiguresLimitText { get; set; } = "";
    public MatchReportUnitModel[] Figures { get; set; } = [];
    public GameHudBuffModel[] Buffs { get; set; } = [];

    public AsyncSprite? FlagIcon { get; set; }

    /// <summary>Said on the own line in place of flags.</summary>
    public string RewardStatusText { get; set; } = "";

    public bool IsCampaign { get; set; }
    public string MissionText { get; set; } = "";
    public string ChapterText { get; set; } = "";

    public MatchReportPlayerAnimationModel AnimationModel { get; } = new();
}
