using Protocol.Packets;

namespace Game.Net.Commands;

/// <summary>Hands the server's configuration to everything that keeps a part of it.</summary>
public sealed class InitializationCommand : INetCommand<BasicInfo>
{
    [Inject]
    private IContext _context;

    public void Execute(BasicInfo packet)
    {
        if (packet.Locations is null)
            AddBuiltInLocation(packet);

        // The first of these announces the configuration, before the others hold their parts.
        _context.Require<InitializationManager>().Parse(packet);
        _context.Require<LocalizationStorageManager>().Parse(packet.Languages);
        _context.Require<LotRecordMap>().Parse(packet.Lots);
        _context.Require<RegionMap>().Parse(packet.Regions);
        _context.Require<ExperienceMap>().Parse(packet.PlayerLevels);
        _context.Require<FAQRecordMap>().Parse(packet.FAQ);
        _context.Require<AvatarManager>().Parse(packet.Avatars);
        _context.Require<GameParams>().Parse(packet.GameParams);
        _context.Require<FightRecordMap>().Parse(packet.Fight);
        _context.Require<MatchRecordMap>().Parse(packet.Match);
        _context.Require<EffectParamsRecordMap>().Parse(packet.EffectsParams);
        _context.Require<CampaignManager>().Parse(packet);
    }

    private static void AddBuiltInLocation(BasicInfo packet)
    {
        packet.Locations = [new Location { LocationID = 1, PrefabName = "4_Portal" }];
        var hero = new HeroInfo { ID = 3, Name = "Hero1", Avatar = "HeroAvatar3", Prefab = "23_Satyr", Scale = 1 };
        ArrayUtils.Add(ref packet.Heroes, hero);
    }
}
