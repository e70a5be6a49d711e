/*
 * Drives the report from ShowStart to HideStart. ShowStart makes a fresh model, subscribes and
 * then sends the requests; each answer ends in OnMatchWinRecieved, which rebuilds the lines, puts
 * them in their folded or unfolded position and redraws. The state button flips IsExtendedReport
 * and runs a tween on AnimationProgress, whose setter passes each step to the lines. Subscriptions
 * last as long as _open, and the tween is owned by this object so that it can be stopped.
 */
using Protocol.Packets.Match;

namespace Game.UI.Windows;

/// <summary>
/// The report of the player's last match or mission. It asks the server for the result, and asks again as the players
/// who are still fighting finish.
/// </summary>
public sealed partial class MatchReportWindowMediator : BaseWindowMediator<MatchReportWindowView, EmptyWindowData>
{
    private const float kStateChangeAnimationTime = 1;

    [Inject]
    private MatchManager _matchManager;

    [Inject]
    private PlayerInfo _playerInfo;

    [Inject]
    private PlayerInfoManager _playerInfoManager;

    [Inject]
    private FlagsManager _flagsManager;

    [Inject]
    private ILocalizationManager _localizationManager;

    [Inject]
    private ITextNotificationManager _textNotificationManager;

    [Inject]
    private IInject _inject;

    /// <summary>Ends as the report starts to hide, before it leaves an unfinished match.</summary>
    private readonly SerialLifetime _open = new();

    private MatchReportWindowModel _model = new();
    /// <summary>
    /// The result as received. The unit bubble needs the raw figures of a player, which it finds
    /// here by player id.
    /// </summary>
    private ReportPlayer[] _players = [];

    /// <summary>From 0 for the short report to 1 for the full one.</summary>
    public float AnimationProgress
    {
        get;
        set
        {
            // Kept so that a new slide can start where the last one stopped. Only lines now in the
            // model get the value, so it has to be set again after Players is replaced.
            field = value;
            foreach (var line in _model.Players)
                line.AnimationModel.SetProgress(value, line.IsOwnPlayer);
        }
    }

    /// <summary>
    /// Made on first use, because _inject isn't set yet while the fields are initialised, and then
    /// kept for later results.
    /// </summary>
    private MatchReportConverter Converter => field ??= _inject.Injected(new MatchReportConverter());

    public override void ShowStart()
    {
        base.ShowStart();
        _model = new MatchReportWindowModel { UserFlags = _flagsManager.Flags };
        // Sets title and button text before the model goes to the view below, so that the first
        // drawing already has them.
        UpdateModel();

        Target.STATE_CLICKED.Subscribe(_open.Current, TargetOnStateClicked);
        Target.FLAGS_CLICKED.Subscribe(_open.Current, TargetOnFlagsClicked);
        Target.UNIT_CLICKED.Subscribe(_open.Current, TargetOnUnitClicked);
        Target.BUFF_CLICKED.Subscribe(_open.Current, TargetOnBuffClicked);
        _matchManager.MATCH_PVP_WIN_RECIEVED.Subscribe(_open.Current, OnMatchPvpWinRecieved);
        _matchManager.MATCH_CAMPAIGN_WIN_RECIEVED.Subscribe(_open.Current, OnMatchCampaignWinRecieved);
        _playerInfo.STATUS_CHANGED.Subscribe(_open.Current, PlayerInfoOnStatusChanged);

        // Requests go out only after the subscriptions above, so an answer finds its listener
        // however soon it comes.
        _playerInfoManager.GetPlayerInfo(_playerInfo.UserId);
        _matchManager.GetMatchReport(_playerInfo.MatchId);

        Target.Model = _model;
        _uiLinkStorageManager.Link(UILinkKey.MatchReportWindowView_CloseButton, Target.CloseButton);
        _uiLinkStorageManager.Link(
            UILinkKey.MatchReportWindowView_CloseButtonEffectComponent,
            Target.CloseButtonEffectComponent
        );
    }

    public override void HideStart()
    {
        // Comes first, so that no status change or late result set off by the steps below reaches
        // a window that is closing.
        _open.End();

        LeaveUnfinishedMatch();
        HideBubbles();
        Tweens.Kill(this);
        _uiLinkStorageManager.Unlink(UILinkKey.MatchReportWindowView_CloseButton);
        _uiLinkStorageManager.Unlink(UILinkKey.MatchReportWindowView_CloseButtonEffectComponent);
        base.HideStart();
    }

    /// <summary>
    /// Does nothing in the lobby state, which OnMatchWinRecieved sets once everyone has finished,
    /// so closing a finished report sends no leave request. Otherwise the status is changed here at
    /// once, the match is left, and the player's info is asked for again.
    /// </summary>
    private void LeaveUnfinishedMatch()
    {
        if (_playerInfo.GameStatus == GameStatus.Lobby)
            return;

        _playerInfo.GameStatus = GameStatus.Lobby;
        _matchManager.LeaveMatch();
        _playerInfoManager.GetPlayerInfo(_playerInfo.UserId);
    }

    private void PlayerInfoOnStatusChanged()
    {
        if (_playerInfo.GameStatus == GameStatus.PendingReport)
            _matchManager.GetMatchReport(_playerInfo.MatchId);
    }

    /// <summary>
    /// Leaves IsExtendedReport as it is, so a repeated answer doesn't fold a report. InfoText must
    /// be set before the shared method, which ends by notifying the view.
    /// </summary>
    private void OnMatchPvpWinRecieved(PvPWin result)
    {
        _model.InfoText = Converter.GetInfoText(result.Players);
        OnMatchWinRecieved(
            MatchReportType.PVP,
            result.Players,
            player => Converter.ConvertPvpPlayer(player, _model.UserFlags)
        );
    }

    /// <summary>
    /// A mission is shown unfolded from the start, because the view hides the state button that
    /// could unfold it.
    /// </summary>
    private void OnMatchCampaignWinRecieved(CampaignWin result)
    {
        (_model.InfoText, _model.IsExtendedReport) = ("", true);
        OnMatchWinRecieved(MatchReportType.Campaign, result.Players, player => Converter.ConvertPlayer(player, result));
    }

    private void OnMatchWinRecieved(
        MatchReportType type,
        ReportPlayer[] players,
        Func<ReportPlayer, MatchReportPlayerModel> convert
    )
    {
        _players = players;
        _model.Type = type;
        // The sort is stable, so players with equal places keep the order in which they were
        // received.
        _model.Players = [.. players.OrderBy(player => player.Place).Select(convert)];
        // One player with LeaveReasonType.None keeps the match open and the state button disabled.
        // An empty list counts as ended.
        _model.IsMatchEnded = players.All(player => player.LeaveReason != LeaveReasonType.None);
        if (_model.IsMatchEnded)
            _playerInfo.GameStatus = GameStatus.Lobby;

        // Must follow the change of Players: the new lines have fresh animation models and get
        // their progress only through this.
        UpdateStartAnimationProgress();
        UpdateModel();
    }

    private void UpdateStartAnimationProgress()
    {
        // A slide still running would overwrite the value set next, so it is stopped before the
        // jump to 0 or 1.
        Tweens.Kill(this);
        AnimationProgress = _model.IsExtendedReport ? 1 : 0;
    }

    /// <summary>
    /// The title names the present state, the button the one it leads to: unfolded gives
    /// "battle_report_full" with "battle_short". SetChanged comes last, so the view draws the new
    /// texts.
    /// </summary>
    private void UpdateModel()
    {
        _model.Title = _localizationManager.Get(_model.IsExtendedReport ? "battle_report_full" : "battle_report");
        _model.StateButtonText = _localizationManager.Get(_model.IsExtendedReport ? "battle_short" : "battle_details");
        _model.SetChanged();
    }

    private void TargetOnStateClicked()
    {
        // While someone still fights, a click gives a message and leaves the report as it is.
        if (!_model.IsStateButtonEnabled)
        {
            _textNotificationManager.NotifyError(_localizationManager.Get("battle_not_finish"));
            return;
        }

        _model.IsExtendedReport = !_model.IsExtendedReport;
        UpdateModel();
        // Stops the slide under way but keeps its progress. A click at 0.4 while unfolding turns
        // back from 0.4 to 0, without a jump, and takes the full animation time for it.
        Tweens.Kill(this);
        Tweens
            .Value(
                AnimationProgress,
                _model.IsExtendedReport ? 1 : 0,
                kStateChangeAnimationTime,
                value => AnimationProgress = value
            )
            .SetOwner(this);
    }
}
