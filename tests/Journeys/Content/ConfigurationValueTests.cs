using LocalServer.Configuration;
using Net;
using Protocol.Classes;
using Protocol.Classes.Info;
using Protocol.Packets;
using ConfigurationCheck = Game.RecordMap.ConfigurationCheck;

namespace Journeys.Content;

/// <summary>
/// The configuration's values that a later lookup or loop relies on. Each of these, taken as it came, threw in the fights,
/// their playback or the campaign's map, ran a fight out of memory, or turned away every snapshot of the match.
/// </summary>
public sealed class ConfigurationValueTests
{
    private static readonly Dictionary<string, (Action<BasicInfo> Spoil, string Fault)> Faults = new()
    {
        ["a figure id past the key scheme"] = (info => info.Fight.Figures[^1].ID = 150, "].ID is 150, outside 1 to 99"),
        ["no time for a step"] = (info => info.Fight.TimePerStep = 0, "TimePerStep is 0"),
        ["steps without end"] = (
            info => info.Fight.MaxStep = int.MaxValue,
            "MaxStep is 2147483647, outside 0 to 100000"
        ),
        ["a missile that no particle flies as"] = (
            info => Shooter(info).Levels[0].MissileId = 999,
            "Levels[0].MissileId is 999, which is unknown"
        ),
        ["an ultimate's unknown opening effect"] = (
            info => info.Fight.Ultimates[0].StartEffectId = 9999,
            "Ultimates[0].StartEffectId is 9999, which is unknown"
        ),
        ["an ultimate's unknown effect"] = (
            info => info.Fight.Ultimates[0].EffectIds = [9999],
            "Ultimates[0].EffectIds name an unknown effect"
        ),
        ["an effect's unknown buff"] = (
            info => info.Fight.Effects.First(effect => effect.BuffIds is { Length: > 0 }).BuffIds = [9999],
            "BuffIds name an unknown buff"
        ),
        ["a summoning of an unknown figure"] = (
            info => Summoning(info).CreatureId = 77,
            "CreatureId and CreatureLevel name no level of a figure"
        ),
        ["a summoning past its figure's levels"] = (
            info => Summoning(info).CreatureLevel = 9,
            "CreatureId and CreatureLevel name no level of a figure"
        ),
        ["a board without cells"] = (info => info.Match.GridSize = 0, "Match.GridSize is 0, outside 1 to 10"),
        ["a board whose rows reach the reserve's"] = (
            info => info.Match.GridSize = 11,
            "Match.GridSize is 11, outside 1 to 10"
        ),
        ["a reserve of less than nothing"] = (info => info.Match.ReserveSize = -1, "Match.ReserveSize is -1"),
        ["a preparation that ended before it began"] = (
            info => info.Match.FirstRoundPrepareTime = -100,
            "Match.FirstRoundPrepareTime is -100"
        ),
        ["a hero level left out"] = (
            info => info.Match.HeroLevels = [.. info.Match.HeroLevels.Where(level => level.Level != 2)],
            "Match.HeroLevels do not run from level 1 up, one after the other"
        ),
        ["no hero levels"] = (
            info => info.Match.HeroLevels = [],
            "Match.HeroLevels do not run from level 1 up, one after the other"
        ),
        ["a chapter in an unknown location"] = (
            info => info.Campaign.Chapters[0].LocationID = 77,
            "Campaign.Chapters[0].LocationID is 77, which is unknown"
        ),
        ["a mission against an unknown hero"] = (
            info => info.Campaign.Chapters[0].Missions[0].HeroID = 77,
            "Campaign.Chapters[0].Missions[0].HeroID is 77, which is unknown"
        ),
        ["a chapter's unknown figure"] = (
            info => info.Campaign.Chapters[0].FigurePool = [77],
            "Campaign.Chapters[0].FigurePool names a figure that is unknown"
        ),
    };

    public static TheoryData<string> Names => [.. Faults.Keys];

    [Fact]
    public void TheShippedConfigurationIsSound()
    {
        var check = new PacketCheck();
        ConfigurationCheck.Check(check, Shipped());

        Assert.Null(check.Fault);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void AValueThatALaterLookupCannotTakeIsNamed(string name)
    {
        var info = Shipped();
        var (spoil, fault) = Faults[name];
        spoil(info);

        var check = new PacketCheck();
        ConfigurationCheck.Check(check, info);

        Assert.EndsWith(fault, check.Fault);
    }

    [Fact]
    public void AConfigurationTurnedAwayAtTheStartEndsInTheConnectionErrorAndASoundOneIsTakenOnReconnecting()
    {
        using var game = new Journey();
        game.Expect(Witness.BadPacket);
        game.Expect("[Connection] Error");
        game.Wire.OnReply = reply =>
        {
            if (reply is BasicInfo info)
                info.Fight.MaxStep = int.MaxValue;
            return reply;
        };

        game.Launch();
        game.AcceptConsent();
        game.WaitUntil(() => game.State == AppState.ConnectionError, seconds: 30);

        Assert.Contains(
            game.Witness.Lines,
            line => line.Contains("Bad packet Protocol.Packets.BasicInfo: Fight.MaxStep is 2147483647")
        );
        Assert.Throws<InvalidOperationException>(() => game.Get<InitializationManager>().Info);
        game.Wire.OnReply = reply => reply;
        game.WaitForWindow(WindowId.CONFIRMATION);
        game.Tap(game.Caption("reconnect"));
        game.WaitForLobby();
        Assert.Equal(300, game.Get<Game.RecordMap.FightRecordMap>().Info.MaxStep);
    }

    /// <summary>A fresh copy each time, since the cases spoil it.</summary>
    private static BasicInfo Shipped() => GameConfiguration.Load(Application.ContentFolder).Info;

    private static FigureInfo Shooter(BasicInfo info) =>
        info.Fight.Figures.First(figure => figure.DamageType is not (DamageType.None or DamageType.SingleTarget));

    private static EffectInfo Summoning(BasicInfo info) =>
        info.Fight.Effects.First(effect => effect.Type == EffectType.CreateCreature);
}
