/*
 * A search or campaign start that the client sends stores the time and subscribes to the next
 * match; the match's arrival, a cancelled search or disposal ends that wait through StopWaiting.
 * _isWaitingForMatchInfo and _waiting change together, so at most one wait is open at a time.
 * BattleTypeOf is shared with BackOfficeFightFinishAction.
 */
using Packet;
using MatchPackets = Protocol.Packets.Match;

namespace Game.Managers;

/// <summary>Reports the start of each match, with how long the player waited for it since the search or the mission's start.</summary>
public sealed class BackOfficeFightStartAction : BackOfficeAction
{
    [Inject]
    private MatchManager _matchManager;

    [Inject]
    private ServerRequestManager _serverRequestManager;

    /// <summary>
    /// Holds the subscription to the match apart from WhileRunning, so that one wait can end while
    /// the action goes on listening for packets.
    /// </summary>
    private readonly SerialLifetime _waiting = new();
    private float _searchStartTime;
    private bool _isWaitingForMatchInfo;

    public override bool Do()
    {
        _serverRequestManager.PACKET_SENDED.Subscribe(WhileRunning, OnPacketSent);
        return false;
    }

    public override void Dispose()
    {
        base.Dispose();
        StopWaiting();
    }

    private void OnPacketSent(ClientPacket packet)
    {
        switch (packet)
        {
            // A second search or start during a wait matches no case, so the time still counts
            // from the first one and the match is not subscribed to twice.
            case MatchPackets.Search or MatchPackets.StartCampaign when !_isWaitingForMatchInfo:
                _searchStartTime = Time.RealTime;
                _matchManager.MATCH_RECIEVED.Subscribe(_waiting.Current, OnMatchReceived);
                _isWaitingForMatchInfo = true;
                break;
            case MatchPackets.CancelSearch:
                StopWaiting();
                break;
        }
    }

    private void OnMatchReceived(MatchSnapshot match)
    {
        StopWaiting();
        // The event has four rating fields whatever the number of players: with two players,
        // Rating(2) and Rating(3) give 0.
        int Rating(int index) => index < match.Players.Length ? match.Players[index].PlayerInfo.Rating : 0;
        _analytics.SendFightStart(
            (int)match.MatchID,
            match.Players.Length,
            Rating(0),
            Rating(1),
            Rating(2),
            Rating(3),
            (int)(Time.RealTime - _searchStartTime),
            BattleTypeOf(match.Type, match.ChapterID, match.MissionID)
        );
    }

    private void StopWaiting()
    {
        _waiting.End();
        _isWaitingForMatchInfo = false;
    }

    /// <summary>"PVP", or the campaign's chapter and mission.</summary>
    public static string BattleTypeOf(MatchType type, int chapterId, int missionId) =>
        type == MatchType.Campaign
            ? string.Format(
                System.Globalization.CultureInfo.InvariantCulture,
                BackOfficeBattleTypeConstants.CampaignFormat,
                chapterId,
                missionId
            )
            : BackOfficeBattleTypeConstants.PvP;
}
