/*
 * Keeps the identity of the player's clan and passes the server's clan packets on as events. The
 * Parse methods take arrived packets and raise the matching event, a few of them after updating
 * the icon or ending the awaited search. Joining and leaving are found by comparing the player
 * record with the last clan id announced. The explicit IPacketCheck methods state what a packet
 * must contain, which lets listeners such as the chest's mediator rely on its fields. Here
 * ClanChestState is an alias for the protocol's ChestInfo, not the enum of the panel's pages.
 */
using ClanChestState = Protocol.Classes.Clan.ChestInfo;
using ClanPackets = Protocol.Packets.Clan;

namespace Game.Managers;

/// <summary>Knows the player's own clan and turns the server's clan packets into events for the clan screens.</summary>
public class ClanManager
    : Manager,
        IPacketCheck<ClanPackets.Info>,
        IPacketCheck<ClanPackets.ShortInfo>,
        IPacketCheck<ClanPackets.List>,
        IPacketCheck<ClanPackets.Chat.List>,
        IPacketCheck<ClanPackets.Chat.Message.Info>,
        IPacketCheck<ClanPackets.Chest.Info>,
        IPacketCheck<ClanPackets.Chest.WideInfo>,
        IPacketCheck<ClanPackets.Member.Info>
{
    /// <summary>
    /// Differs from 0, the id that stands for no clan, so that "nothing announced yet" and "no
    /// clan" stay apart.
    /// </summary>
    public const int kClanNullValue = int.MinValue;

    [Inject]
    private PlayerInfo _playerInfo;

    [Inject]
    private ServerRequestManager _serverRequestManager;

    [Inject]
    private NetConnection _netConnection;

    [Inject]
    private ITimer _timer;

    [Inject]
    private ConnectionErrorGameManager _connectionErrorGameManager;

    /// <summary>
    /// Watches a single search at a time: AwaitSearch begins the wait and the search result ends
    /// it.
    /// </summary>
    private readonly AwaitedRequest _search = new("the clans' search", typeof(ClanPackets.Search));

    /// <summary>
    /// The id last announced, not necessarily the present one, which is OwnClanId.
    /// </summary>
    private int _clanId = kClanNullValue;
    /// <summary>
    /// Comes from the player record or from a short info on the own clan, whichever arrived last.
    /// It is not cleared on leaving, so read it through OwnClanIcon.
    /// </summary>
    private string? _ownClanIcon;

    /// <summary>The one signal of joining and leaving: the new clan's id, or 0. The first player record always fires it.</summary>
    public OneListener<int> CLAN_ID_CHANGED { get; } = new();
    public OneListener<Protocol.Packets.ErrorPacket> ERROR { get; } = new();
    public OneListener<ClanPackets.Info> CLAN_INFO { get; } = new();
    public OneListener<ClanPackets.ShortInfo> CLAN_SHORT_INFO { get; } = new();
    public OneListener<ClanPackets.Chat.List> CLAN_CHAT_LIST { get; } = new();
    public OneListener<ClanPackets.Chest.WideInfo> CLAN_WIDE_INFO { get; } = new();
    public OneListener<ClanChestState> CLAN_CHEST_INFO { get; } = new();
    public OneListener<ClanPackets.Chat.Message.Info> CLAN_MESSAGE { get; } = new();
    public OneListener<ClanPackets.List> CLANS_SEARCH_RESULT { get; } = new();
    public OneListener<ClanPackets.Member.Info> MEMBER_INFO { get; } = new();

    public bool HasClan => _playerInfo.ClanInfo is not null;

    public int OwnClanId => _playerInfo.ClanInfo?.ClanID ?? 0;

    /// <summary>
    /// Without a clan this is empty even if the field still holds the icon of the clan just left.
    /// </summary>
    public string? OwnClanIcon => HasClan ? _ownClanIcon : "";

    /// <summary>
    /// Subscribes for the manager's whole life, so clan changes are noticed with no clan screen
    /// open.
    /// </summary>
    public override void Initialize()
    {
        base.Initialize();
        _playerInfo.PLAYER_CHANGED.Subscribe(WhileAlive, PlayerInfoOnPlayerChanged);
    }

    public void EditClan(string icon, ClanType clanType, long requirement, string? region, string? description) =>
        _serverRequestManager.EditClan(icon, clanType, requirement, region, description);

    public void ParseInfo(ClanPackets.Info info) => CLAN_INFO.Invoke(info);

    public void ParseShortInfo(ClanPackets.ShortInfo info)
    {
        // Short infos may describe other clans too, so the id is compared first. The icon is
        // stored before the event, so a listener that reads OwnClanIcon gets the new one.
        if (info.ClanID == OwnClanId)
            _ownClanIcon = info.Icon;
        CLAN_SHORT_INFO.Invoke(info);
    }

    public void ParseChatList(ClanPackets.Chat.List list) => CLAN_CHAT_LIST.Invoke(list);

    public void ParseWideInfo(ClanPackets.Chest.WideInfo info) => CLAN_WIDE_INFO.Invoke(info);

    /// <summary>
    /// Takes the chest itself, not the packet around it, and so carries no donations; those come
    /// with the wide info.
    /// </summary>
    public void ParseChestInfo(ClanChestState info) => CLAN_CHEST_INFO.Invoke(info);

    public void ParseClanMessage(ClanPackets.Chat.Message.Info message) => CLAN_MESSAGE.Invoke(message);

    public void ParceClansSearchResult(ClanPackets.List result)
    {
        // The wait ends before the listeners run, so a listener that starts a new search does not
        // have its wait ended here.
        _search.End();
        CLANS_SEARCH_RESULT.Invoke(result);
    }

    /// <summary>Watches a search that the clans' search panel has sent, whose answer it waits on.</summary>
    public void AwaitSearch() => _search.Begin(_netConnection, _timer, _connectionErrorGameManager);

    public void ParseMemberInfo(ClanPackets.Member.Info info) => MEMBER_INFO.Invoke(info);

    public void Error(Protocol.Packets.ErrorPacket error) => ERROR.Invoke(error);

    /// <summary>
    /// Gives a key for the localization, not a text to show; an unknown role gives an empty key.
    /// </summary>
    public string GetRoleTextKey(Role role) =>
        role switch
        {
            Role.Member => "clans_player",
            Role.Elder => "clans_croupier",
            Role.Coleader => "clans_colead",
            Role.Leader => "clans_lead",
            _ => "",
        };

    /// <summary>
    /// Only open and invite-only clans have a key here; any other type gives an empty one.
    /// </summary>
    public string GetClanTypeTextKey(ClanType type) =>
        type switch
        {
            ClanType.Open => "clan_type_0",
            ClanType.Invite => "clan_type_2",
            _ => "",
        };

    /// <summary>
    /// The player record changes for many reasons, so the event is raised only when the clan's id
    /// differs. From the starting value, a player without a clan raises 0; joining clan 42 raises
    /// 42, and later records with 42 raise nothing.
    /// </summary>
    private void PlayerInfoOnPlayerChanged()
    {
        // Runs before the comparison, because the icon can change while the clan stays the same.
        if (_playerInfo.ClanInfo is { } clan)
            _ownClanIcon = clan.Icon;
        if (_clanId == OwnClanId)
            return;
        // Stored before the event is raised, so that a player change set off by a listener is
        // compared with the new id.
        _clanId = OwnClanId;
        CLAN_ID_CHANGED.Invoke(_clanId);
    }

    /// <summary>
    /// Checks the members as well as the clan, by the same rule as a packet about a single member.
    /// </summary>
    void IPacketCheck<ClanPackets.Info>.Check(PacketCheck check, ClanPackets.Info info) =>
        check
            .Has(info.Name)
            .Defined(info.Type)
            .Each(info.Members, (inner, member) => inner.With(member.MemberInfo, Member));

    void IPacketCheck<ClanPackets.ShortInfo>.Check(PacketCheck check, ClanPackets.ShortInfo info) =>
        check.Has(info.Name);

    /// <summary>
    /// Each clan found must have a name and a known type, as GetClanTypeTextKey has no text for an
    /// unknown one.
    /// </summary>
    void IPacketCheck<ClanPackets.List>.Check(PacketCheck check, ClanPackets.List result) =>
        check.Each(result.Items, (inner, clan) => inner.Has(clan.Name).Defined(clan.Type));

    /// <summary>
    /// The chat's history and a single new message share one rule, so a message is judged alike by
    /// either way.
    /// </summary>
    void IPacketCheck<ClanPackets.Chat.List>.Check(PacketCheck check, ClanPackets.Chat.List list) =>
        check.Each(list.Messages, Message);

    void IPacketCheck<ClanPackets.Chat.Message.Info>.Check(PacketCheck check, ClanPackets.Chat.Message.Info message) =>
        check.With(message.Message, Message);

    void IPacketCheck<ClanPackets.Chest.Info>.Check(PacketCheck check, ClanPackets.Chest.Info info) =>
        check.With(info.ChestInfo, Chest);

    /// <summary>
    /// Demands the donations besides the chest, since the chest panel works out its button and its
    /// estimate from both.
    /// </summary>
    void IPacketCheck<ClanPackets.Chest.WideInfo>.Check(PacketCheck check, ClanPackets.Chest.WideInfo info) =>
        check.With(info.ChestInfo, Chest).Has(info.DonateInfo);

    void IPacketCheck<ClanPackets.Member.Info>.Check(PacketCheck check, ClanPackets.Member.Info info) =>
        check.With(info.MemberInfo, Member);

    /// <summary>
    /// Shared by the clan's full info and the member packet. The role must be a defined one, for
    /// which GetRoleTextKey is meant to have a key.
    /// </summary>
    private static void Member(PacketCheck check, Protocol.Classes.Clan.MemberInfo member) =>
        check.Has(member.Name).Defined(member.Role);

    /// <summary>A deleted message has no content; every other one has its content.</summary>
    private static void Message(PacketCheck check, Protocol.Classes.Clan.Message message) =>
        check
            .Defined(message.MessageType)
            .That(
                message.MessageType == MessageType.Deleted || message.Content is not null,
                nameof(message.Content),
                "is missing"
            )
            .That(
                message.Content is not Protocol.Classes.Clan.Content.Rotation rotation
                    || Enum.IsDefined(rotation.RotationType),
                nameof(message.Content),
                "is a change of membership of an unknown type"
            )
            .NotNegative(message.SendTime);

    /// <summary>The chest gathers the card experience of one rarity, which names its potion and its icon.</summary>
    private static void Chest(PacketCheck check, ClanChestState chest) =>
        check
            .NotNegative(chest.Stars)
            .That(
                Enum.IsDefined((UniquenessType)chest.CardExperienceID),
                nameof(chest.CardExperienceID),
                $"is {chest.CardExperienceID}, which is no rarity"
            )
            .Moment(chest.ResetTime)
            .Moment(chest.UpdateTime);
}
