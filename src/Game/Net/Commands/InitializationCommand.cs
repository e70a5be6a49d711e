using Protocol.Packets;

namespace Game.Net.Commands;

/// <summary>Hands the server's configuration to everything that keeps a part of it.</summary>
public sealed class InitializationCommand : INetCommand<BasicInfo>
{
    [Inject]
    private InitializationManager _initializationManager;

    [Inject]
    private BadPackets _badPackets;

    [Inject]
    private LocalizationStorageManager _localizationStorageManager;

    [Inject]
    private LotRecordMap _lotRecordMap;

    [Inject]
    private RegionMap _regionMap;

    [Inject]
    private ExperienceMap _experienceMap;

    [Inject]
    private FAQRecordMap _faqRecordMap;

    [Inject]
    private AvatarManager _avatarManager;

    [Inject]
    private GameParams _gameParams;

    [Inject]
    private FightRecordMap _fightRecordMap;

    [Inject]
    private MatchRecordMap _matchRecordMap;

    [Inject]
    private EffectParamsRecordMap _effectParamsRecordMap;

    [Inject]
    private CampaignManager _campaignManager;

    public void Execute(BasicInfo packet)
    {
        // The configuration is checked as the game takes it, with the location and hero that stand in for a missing one.
        if (packet.Locations is null)
            AddBuiltInLocation(packet);

        var check = new PacketCheck();
        ConfigurationCheck.Check(check, packet);
        if (_badPackets.Refuse(packet, check))
            return;

        // The first of these announces the configuration, before the others hold their parts.
        _initializationManager.Parse(packet);
        _localizationStorageManager.Parse(packet.Languages);
        _lotRecordMap.Parse(packet.Lots);
        _regionMap.Parse(packet.Regions);
        _experienceMap.Parse(packet.PlayerLevels);
        _faqRecordMap.Parse(packet.FAQ);
        _avatarManager.Parse(packet.Avatars);
        _gameParams.Parse(packet.GameParams);
        _fightRecordMap.Parse(packet.Fight);
        _matchRecordMap.Parse(packet.Match);
        _effectParamsRecordMap.Parse(packet.EffectsParams);
        _campaignManager.Parse(packet);
    }

    private static void AddBuiltInLocation(BasicInfo packet)
    {
        packet.Locations = [new Location { LocationID = 1, PrefabName = "4_Portal" }];
        var hero = new HeroInfo
        {
            ID = 3,
            Name = "Hero1",
            Avatar = "HeroAvatar3",
            Prefab = "23_Satyr",
            Scale = 1,
        };
        ArrayUtils.Add(ref packet.Heroes, hero);
    }
}
