namespace Game.UI.Windows;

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
