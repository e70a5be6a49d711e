/*
 * Pairs the clan requests that the player sends with the later events that confirm them, and
 * reports each match as a clan movement. OnPacketSent stores an id or a flag for a join, a
 * creation, a leave, a demotion or a membership request. OnClanIdChanged, OnClanMessage and
 * OnRequestsList compare the news with those fields, send the report and then clear all of them
 * through ResetData. Accepting or rejecting another player's request is reported as soon as it is
 * sent.
 */
using Packet;
using ClanPackets = Protocol.Packets.Clan;
using RequestList = Protocol.Packets.Clan.Request.Player.List;

namespace Game.Managers;

/// <summary>
/// Reports joining, asking to join and leaving a clan, and the requests and members that the player handles. Each
/// intention is remembered from its request until the server's answer confirms it.
/// </summary>
public sealed class BackOfficeClanMovementAction : BackOfficeAction
{
    /// <summary>
    /// Marks a field with no pending intention; it fails the "greater than 0" tests that guard each
    /// match.
    /// </summary>
    private const int None = int.MinValue;

    [Inject]
    private ServerRequestManager _serverRequestManager;

    [Inject]
    private ClanManager _clanManager;

    [Inject]
    private PlayerInfo _playerInfo;

    [Inject]
    private ClanRequestsManager _clanRequestsManager;

    /// <summary>
    /// The last type seen in clan info or in a creation request. ResetData leaves it alone, because
    /// the report of a later leave still needs it.
    /// </summary>
    private ClanType _clanType = ClanType.Open;
    private int _clanIdToJoin;
    private int _clanIdToLeave;
    private int _userIdToDemote;
    private int _clanIdRequest;
    private bool _isCreateClanSended;

    public override bool Do()
    {
        ResetData();
        _serverRequestManager.PACKET_SENDED.Subscribe(WhileRunning, OnPacketSent);
        _clanManager.CLAN_INFO.Subscribe(WhileRunning, info => _clanType = info.Type);
        _clanManager.CLAN_ID_CHANGED.Subscribe(WhileRunning, OnClanIdChanged);
        _clanManager.CLAN_MESSAGE.Subscribe(WhileRunning, OnClanMessage);
        // A refused request must not be taken as confirmed by some later change, so an error drops
        // every pending intention.
        _clanManager.ERROR.Subscribe(WhileRunning, _ => ResetData());
        _clanRequestsManager.REQUESTS_LIST.Subscribe(WhileRunning, OnRequestsList);
        return false;
    }

    private void ResetData()
    {
        _clanIdToJoin = _clanIdToLeave = _userIdToDemote = _clanIdRequest = None;
        _isCreateClanSended = false;
    }

    private void OnPacketSent(ClientPacket packet)
    {
        switch (packet)
        {
            case ClanPackets.Member.Join join:
                _clanIdToJoin = join.ClanID;
                break;
            case ClanPackets.Create create:
                _isCreateClanSended = true;
                _clanType = create.Type;
                break;
            case ClanPackets.Member.Leave:
                // The id is kept now because the confirming change brings 0, which no longer tells
                // which clan was left.
                _clanIdToLeave = _clanManager.OwnClanId;
                break;
            case ClanPackets.Request.Member.Accept accept:
                Send(BackOfficeClanActionType.AcceptRequest, ClanType.Invite, accept.PlayerID, _clanManager.OwnClanId);
                break;
            case ClanPackets.Request.Member.Reject reject:
                Send(BackOfficeClanActionType.RejectRequest, ClanType.Invite, reject.PlayerID, _clanManager.OwnClanId);
                break;
            case ClanPackets.Member.Demote demote:
                _userIdToDemote = demote.MemberID;
                break;
            case ClanPackets.Request.Player.Send request:
                _clanIdRequest = request.ClanID;
                break;
        }
    }

    private void OnClanIdChanged(int clanId)
    {
        // A new clan's id is not known in advance, so any positive id confirms a creation, while a
        // join needs the very id that was asked for. After a join request for 42, a change to 42
        // is reported, and a change to 7 returns early with the intention still pending. A change
        // to 0 after leaving 42 reports Left with 42.
        if (clanId > 0 && _isCreateClanSended)
            Send(BackOfficeClanActionType.Join, _clanType, _playerInfo.UserId, clanId);
        else if (_clanIdToJoin > 0 && clanId == _clanIdToJoin)
            Send(BackOfficeClanActionType.Join, ClanType.Open, _playerInfo.UserId, clanId);
        else if (clanId == 0 && _clanIdToLeave > 0)
            Send(BackOfficeClanActionType.Left, _clanType, _playerInfo.UserId, _clanIdToLeave);
        else
            return;

        ResetData();
    }

    // An excluded member shows in the chat as a rotation that the player wrote.
    private void OnClanMessage(ClanPackets.Chat.Message.Info info)
    {
        // The message must be a removal, written by this player, of the very member in the sent
        // request; any other message leaves the intention pending.
        if (
            _userIdToDemote > 0
            && info.Message
                is {
                    MessageType: MessageType.Rotation,
                    Content: Protocol.Classes.Clan.Content.Rotation { RotationType: RotationType.Removed } rotation,
                }
            && info.Message.Owner?.MemberID == _playerInfo.UserId
            && rotation.PlayerID == _userIdToDemote
        )
        {
            Send(BackOfficeClanActionType.Left, _clanType, rotation.PlayerID, _clanManager.OwnClanId);
            ResetData();
        }
    }

    private void OnRequestsList(RequestList list)
    {
        // A list without the requested clan, or with no requests at all, keeps the intention for
        // the next list.
        if (_clanIdRequest > 0 && (list.Requests ?? []).Any(request => request.ClanID == _clanIdRequest))
        {
            Send(BackOfficeClanActionType.SendRequest, ClanType.Invite, _playerInfo.UserId, _clanIdRequest);
            ResetData();
        }
    }

    private void Send(BackOfficeClanActionType action, ClanType clanType, int userId, int clanId) =>
        _analytics.SendClanMovement(action, clanType, userId, clanId);
}
