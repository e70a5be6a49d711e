/*
 * Both win events lead to OnWin, which finds the player's own entry in the result, derives level,
 * rating, board and elements from it, and sends two events under one match id.
 * _isWinAnalyticsSended is then set and holds back further results until the match report window
 * is hidden or closed, or the action is disposed. The battle type of a campaign match is built by
 * BackOfficeFightStartAction.BattleTypeOf, so that the start and the finish are labelled in the
 * same format.
 */
using Protocol.Packets.Match;

namespace Game.Managers;

/// <summary>Reports the player's result of each match once, with the board and the elements the player ended with.</summary>
public sealed class BackOfficeFightFinishAction : BackOfficeAction
{
    [Inject]
    private MatchManager _matchManager;

    [Inject]
    private IWindowsManager _windowsManager;

    [Inject]
    private FigureCardsManager _figureCardsManager;

    [Inject]
    private PlayerInfo _playerInfo;

    [Inject]
    private ExperienceMap _experienceMap;

    [Inject]
    private ElementsManager _elementsManager;

    [Inject]
    private MatchRecordMap _matchRecordMap;

    private bool _isWinAnalyticsSended;

    public override bool Do()
    {
        _matchManager.MATCH_PVP_WIN_RECIEVED.Subscribe(WhileRunning, win => OnWin(win, isCampaign: false));
        _matchManager.MATCH_CAMPAIGN_WIN_RECIEVED.Subscribe(WhileRunning, win => OnWin(win, isCampaign: true));
        _windowsManager.HIDE.Subscribe(WhileRunning, OnWindowGone);
        _windowsManager.CLOSE.Subscribe(WhileRunning, OnWindowGone);
        return false;
    }

    public override void Dispose()
    {
        base.Dispose();
        _isWinAnalyticsSended = false;
    }

    private void OnWindowGone(WindowId windowId)
    {
        if (windowId == WindowId.MATCH_REPORT)
            _isWinAnalyticsSended = false;
    }

    private void OnWin(PvPWin win, bool isCampaign)
    {
        // The flag is set only at the end of this method, so a result turned away here or below
        // leaves the way open for a later one.
        if (_isWinAnalyticsSended || win.MatchId < 0)
            return;

        var report = Array.Find(win.Players ?? [], player => player.PlayerInfo.PlayerID == _playerInfo.UserId);
        if (report is null || report.LeaveReason == LeaveReasonType.None)
            return;

        var rewards = report.Rewards ?? [];
        // Takes the first reward of the type and gives 0 when there is none, so the sums below
        // need no check for a missing reward.
        int RewardOf(ItemType type) => Array.Find(rewards, item => item.Type == type)?.Count ?? 0;
        // The level is looked up with the match's experience already added: 90 experience and a
        // reward of 20 ask GetLevel about 110.
        var accountLevel = _experienceMap.GetLevel(
            report.PlayerInfo.Level,
            report.PlayerInfo.Experience + RewardOf(ItemType.PlayerExp)
        );
        // Sorting by ID decides which numbered slot each figure takes in the event, whatever order
        // the report lists them in.
        var figures = (report.Figures ?? []).OrderBy(figure => figure.ID).ToArray();
        // Level comes from the match report, CurrentLevel from the player's own card of the same
        // figure.
        var units = figures.Select(figure => new BackOfficeFightUnitData(
            figure.ID,
            figure.Level,
            _figureCardsManager.Get(figure.ID).CurrentLevel
        ));
        var elements = BackOfficeElements.Summarize(
            _elementsManager.GetElements(figures),
            _matchRecordMap.Info.Strikes,
            report.Strike
        );
        var battleType =
            win is CampaignWin campaign && isCampaign
                ? BackOfficeFightStartAction.BattleTypeOf(MatchType.Campaign, campaign.ChapterID, campaign.MissionID)
                : BackOfficeBattleTypeConstants.PvP;
        var matchId = (int)win.MatchId;

        _analytics.SendFightFinish(
            matchId,
            report.HeroLevel,
            accountLevel,
            report.PlayerInfo.Rating + RewardOf(ItemType.Rating),
            report.FinishRound,
            report.FightTime,
            figures.Length,
            report.HeroHP,
            report.Place,
            RewardOf(ItemType.Flag),
            report.LeaveReason.ToString(),
            units,
            battleType
        );
        _analytics.SendFightFinishSpheres(matchId, report.FinishRound, report.Place, elements, battleType);
        _isWinAnalyticsSended = true;
    }
}
