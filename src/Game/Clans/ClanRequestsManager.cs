using RequestList = Protocol.Packets.Clan.Request.Player.List;

namespace Game.Managers;

/// <summary>Keeps the player's own join requests and counts their lifetimes down.</summary>
public class ClanRequestsManager : Manager, IPacketCheck<RequestList>
{
    private const int OneDay = 86400;

    [Inject]
    private GameParams _gameParams;

    [Inject]
    private TimeManager _timeManager;

    private List<ClanRequestData> _list = [];

    public OneListener<RequestList> REQUESTS_LIST { get; } = new();

    public int RequestActiveTime => _gameParams.GetParam(GameParamsKeys.CLAN_REQUEST_ACTIVE_TIME, OneDay);

    private float Now => _timeManager.UnscaledTime;

    public void Parse(RequestList list)
    {
        _list = [.. list.Requests.Select(request => new ClanRequestData(request.ClanID, request.ActiveTime, Now))];
        REQUESTS_LIST.Invoke(list);
    }

    /// <summary>Records a request, or restarts the clock of the one already there.</summary>
    public void Add(int clanId)
    {
        if (IndexOf(clanId) is >= 0 and var index)
            _list[index] = _list[index] with { ClientTime = Now };
        else
            _list.Add(new ClanRequestData(clanId, RequestActiveTime, Now));
    }

    public void Remove(int clanId)
    {
        if (IndexOf(clanId) is >= 0 and var index)
            _list.RemoveAt(index);
    }

    /// <summary>The seconds left, which go below zero once the request has expired; 0 without a request.</summary>
    public int GetRequestTime(int clanId) =>
        IndexOf(clanId) is >= 0 and var index ? _list[index].ActiveTime - (int)(Now - _list[index].ClientTime + 1f) : 0;

    public bool HasRequestForClan(int clanId) => GetRequestTime(clanId) > 0;

    private int IndexOf(int clanId) => _list.FindIndex(request => request.ClanID == clanId);

    void IPacketCheck<RequestList>.Check(PacketCheck check, RequestList list) =>
        check.Each(list.Requests, (inner, request) => inner.NotNegative(request.ActiveTime));
}
