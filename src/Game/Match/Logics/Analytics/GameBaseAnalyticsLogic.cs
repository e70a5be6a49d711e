namespace Game.Logics;

/// <summary>The base of the logics that report what happens in a match.</summary>
public abstract class GameBaseAnalyticsLogic : GameLogic
{
    [Inject]
    protected MatchManager _matchManager;

    [Inject]
    protected BackOfficeAnalyticsManager _backOfficeAnalyticsManager;

    [Inject]
    protected FigureCardsManager _figureCardsManager;

    /// <summary>The match id as the events carry it: its low 32 bits.</summary>
    protected int MatchId => (int)_matchManager.Match.MatchID;

    /// <summary>"PVP", or the campaign's chapter and mission.</summary>
    public string GetBattleType()
    {
        var match = _matchManager.Match;
        return BackOfficeFightStartAction.BattleTypeOf(match.Type, match.ChapterID, match.MissionID);
    }
}
