namespace Game.UI.Windows;

public enum MatchReportType
{
    Campaign,
    PVP,
}

/// <summary>What the report shows. Until the result arrives it has no lines.</summary>
public sealed class MatchReportWindowModel : Observable
{
    public MatchReportType Type { get; set; }

    /// <summary>No player of the report is fighting any more.</summary>
    public bool IsMatchEnded { get; set; }

    public string Title { get; set; } = "";

    /// <summary>Why the player got the flags it got.</summary>
    public string InfoText { get; set; } = "";

    /// <summary>In order of place.</summary>
    public MatchReportPlayerModel[] Players { get; set; } = [];

    public bool IsExtendedReport { get; set; }

    public string StateButtonText { get; set; } = "";

    public bool IsStateButtonEnabled => IsMatchEnded;

    /// <summary>The player's flags when the window opened.</summary>
    public int UserFlags { get; init; }
}

/// <summary>One of the figures that a player ended with.</summary>
public sealed class MatchReportUnitModel : Observable
{
    public int Id { get; init; }

    public int Level { get; init; }

    public int CardLevel { get; init; }

    public int PlayerId { get; init; }

    public UniquenessType Uniqueness { get; init; }

    public AsyncSprite? AvatarImage { get; init; }

    public AsyncSprite? RankImage { get; init; }
}

/// <summary>How far a line has unfolded from the short report to the full one.</summary>
public sealed class MatchReportPlayerAnimationModel : Observable
{
    public const int kLayoutTopOpen = 310;
    public const int kLayoutTopClosed = -45;

    public int LayoutTopValue { get; private set; }

    public float BattlePanelAlpha { get; private set; }

    public float RewardPanelAlpha { get; private set; }

    /// <summary>On the own line the reward gives way to the statistics halfway.</summary>
    public void SetProgress(float progress, bool isOwnPlayer)
    {
        LayoutTopValue = (int)float.Lerp(kLayoutTopClosed, kLayoutTopOpen, progress);
        BattlePanelAlpha = isOwnPlayer ? Math.Max(2 * progress - 1, 0) : 1;
        RewardPanelAlpha = isOwnPlayer ? Math.Max(1 - 2 * progress, 0) : 0;
        SetChanged();
    }
}
