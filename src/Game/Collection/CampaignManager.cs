using Protocol.Classes.Info.Campaign;
using Protocol.Packets;
using Protocol.Packets.Match;

namespace Game.Managers;

/// <summary>The campaign's chapters and what the player's progress, which the server owns, has opened of them.</summary>
public class CampaignManager : Manager, IPacketCheck<Protocol.Packets.Match.Info>, IPacketCheck<CampaignWin>
{
    private const int DefaultPvpChapter = 2;

    private readonly Dictionary<int, Chapter> _chaptersMap = [];

    [Inject]
    private ServerRequestManager _serverRequestManager;

    [Inject]
    private PlayerInfo _playerInfo;

    [Inject]
    private CurrencyManager _currencyManager;

    [Inject]
    private EnergyManager _energyManager;

    [Inject]
    private GameParams _gameParams;

    public bool HasData { get; private set; }

    public Chapter[] Chapters { get; private set; } = [];

    /// <summary>The location of each of <see cref="Chapters"/>, or null where the configuration has none.</summary>
    public Location?[] Locations { get; private set; } = [];

    public byte LastShowedChapterId { get; set; }

    public byte LastShowedMissionId { get; set; }

    private OwnInfo Progress => _playerInfo.Info;

    public void Init()
    {
        if (!HasData)
            return;
        LastShowedChapterId = GetCurrentChapterId();
        LastShowedMissionId = GetCurrentMissionId(LastShowedChapterId);
    }

    public void Parse(BasicInfo info)
    {
        if (info.Campaign is not { } campaign)
            return;

        HasData = true;
        Chapters = campaign.Chapters;
        _chaptersMap.Clear();
        foreach (var chapter in Chapters)
            _chaptersMap[chapter.ChapterID] = chapter;
        Locations =
        [
            .. Chapters.Select(chapter =>
                info.Locations?.FirstOrDefault(location => location.LocationID == chapter.LocationID)
            ),
        ];
    }

    public void Parse(Protocol.Packets.Match.Info info)
    {
        if (info.Type == MatchType.Campaign)
            (LastShowedChapterId, LastShowedMissionId) = (info.ChapterID, info.MissionID);
    }

    /// <summary>After a victory, selects the mission that follows.</summary>
    public void Parse(CampaignWin info)
    {
        if (!info.Players.Any(player => player.PlayerInfo.PlayerID == _playerInfo.UserId && player.Place == 1))
            return;

        var (chapter, mission) = (info.ChapterID, info.MissionID);
        if (MissionsOrNone(chapter).Any(next => next.MissionID == mission + 1))
            mission++;
        else if (MissionsOrNone(chapter + 1).Length > 0)
            (chapter, mission) = ((byte)(chapter + 1), 1);
        (LastShowedChapterId, LastShowedMissionId) = (chapter, mission);
    }

    /// <summary>The player's chapter; once the campaign is finished, the last one that has missions.</summary>
    public byte GetCurrentChapterId() => (byte)(IsLastChapterCompleted() ? Progress.ChapterID - 1 : Progress.ChapterID);

    /// <summary>The next mission to play in a chapter; one more than it has when the chapter is finished.</summary>
    public byte GetCurrentMissionId(byte chapterId) =>
        (byte)(
            chapterId < Progress.ChapterID ? GetCountMissions(chapterId) + 1
            : chapterId > Progress.ChapterID ? 1
            : Progress.MissionID + 1
        );

    public byte GetLastShowedChapterId() => LastShowedChapterId;

    public byte GetLastShowedMissionId(byte chapterId) =>
        IsLastChapterCompleted() ? GetCountMissions(chapterId)
        : chapterId == LastShowedChapterId ? LastShowedMissionId
        : (byte)1;

    public Chapter GetChapter(byte chapterId) => _chaptersMap[chapterId];

    /// <summary>Whether the campaign has that chapter, and in it that mission unless the mission is left out.</summary>
    public bool Has(int chapterId, int? missionId = null) =>
        _chaptersMap.TryGetValue(chapterId, out var chapter)
        && (missionId is not { } mission || chapter.Missions?.Any(each => each.MissionID == mission) == true);

    public Mission[] GetMissions(byte chapterId) => GetChapter(chapterId).Missions;

    /// <summary>The mission of the chapter with that id, which the campaign's records hold for every mission they name.</summary>
    public Mission GetMission(byte chapterId, byte missionId) =>
        Array.Find(GetMissions(chapterId), each => each.MissionID == missionId)!;

    public byte GetCountMissions(byte chapterId) => (byte)GetMissions(chapterId).Length;

    public bool IsLastChapterCompleted() => GetCountMissions(Progress.ChapterID) == 0;

    /// <summary>Whether the mission has been won; 0 stands for "no mission required".</summary>
    public bool IsAvailableMission(byte chapterId, byte missionId)
    {
        var current = GetCurrentChapterId();
        return chapterId < current || (chapterId == current && GetCurrentMissionId(current) > missionId);
    }

    public bool IsUnitUnlocked(int unitId) =>
        IsLastChapterCompleted()
        || _chaptersMap.TryGetValue(GetCurrentChapterId(), out var chapter) && chapter.FigurePool.Contains(unitId);

    /// <summary>The chapter to finish before the figure may be used; 0 for the figures of the first.</summary>
    public int GetUnitUnlockChapter(int unitId) =>
        Array.Find(Chapters, chapter => chapter.FigurePool.Contains(unitId)) is { } first
            ? first.ChapterID - 1
            : Chapters.Max(chapter => chapter.ChapterID);

    public bool IsPVPUnlocked() =>
        GetCurrentChapterId() >= _gameParams.GetParam(GameParamsKeys.CAMPAIGN_PVP_CHAPTER_UNLOCK, DefaultPvpChapter);

    /// <summary>Pays for the mission and asks the server for it. The caller switches to the game state.</summary>
    public void StartCampaign(byte chapterId, byte missionId)
    {
        var sourceId = CurrencyManagerCampaignHelper.GetID(chapterId, missionId);
        var price = _energyManager.EnergyPriceForMission;
        _currencyManager.SpentCurrency(ItemType.Energy, price, CurrencySourceType.Campaign, 0, sourceId);
        (LastShowedChapterId, LastShowedMissionId) = (chapterId, missionId);
        _serverRequestManager.StartCampaign(chapterId, missionId);
        _playerInfo.GameStatus = GameStatus.InGame;
    }

    private Mission[] MissionsOrNone(int chapterId) => _chaptersMap.GetValueOrDefault(chapterId)?.Missions ?? [];

    /// <summary>A mission's match names a mission of the campaign, which the map then shows as the last one played.</summary>
    void IPacketCheck<Protocol.Packets.Match.Info>.Check(PacketCheck check, Protocol.Packets.Match.Info info) =>
        check.That(
            info.Type != MatchType.Campaign || HasMission(info.ChapterID, info.MissionID),
            nameof(info.MissionID),
            $"is mission {info.MissionID} of chapter {info.ChapterID}, which is unknown"
        );

    void IPacketCheck<CampaignWin>.Check(PacketCheck check, CampaignWin win) =>
        check.That(
            HasMission(win.ChapterID, win.MissionID),
            nameof(win.MissionID),
            $"is mission {win.MissionID} of chapter {win.ChapterID}, which is unknown"
        );

    /// <summary>Whether the player's progress can stand: a chapter of the campaign, which has no missions once it is finished.</summary>
    public bool HasChapter(byte chapterId) => !HasData || _chaptersMap.ContainsKey(chapterId);

    private bool HasMission(byte chapterId, byte missionId) =>
        !HasData || MissionsOrNone(chapterId).Any(mission => mission.MissionID == missionId);
}
