/*
 * Spoils the shipped configuration one value at a time and checks that ConfigurationCheck names
 * that value as the fault. Faults pairs each case's name with the action that spoils a fresh copy
 * and with the end of the expected message; the theory receives the name alone and looks the pair
 * up again. The last test sends a spoiled configuration through a launched client, to see it
 * refused and a sound one accepted on reconnecting.
 */
using LocalServer.Configuration;
using Net;
using Protocol.Classes;
using Protocol.Classes.Info;
using Protocol.Packets;
using ConfigurationCheck = Game.RecordMap.ConfigurationCheck;

namespace Journeys.Content;

/// <summary>
/// The configuration's values that a later lookup or loop relies on. Each of these, taken as it came, threw in the fights,
/// their playback or the campaign's map, ran a fight out of memory, turned away every snapshot of the match, or showed a
/// text key in place of its text. One left the configuration half taken.
/// </summary>
public sealed class ConfigurationValueTests
{
    /// <summary>
    /// Each text is the end of the message, so a case may leave out an index that depends on the
    /// configuration: "].ID is 150" fits whichever position the last figure has. Values lie just
    /// past a rule or far beyond it. GridSize fails at 0 and at 7, because only 6 is accepted;
    /// leaving out hero level 2 makes the levels jump from 1 to 3; MovePriorities with three costs
    /// fall short of the 11 distances. Numbers such as 77 and 9999 serve as ids that the
    /// configuration must not contain, so an entry added under one of them would break its case.
    /// </summary>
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
        ["a board without cells"] = (
            info => info.Match.GridSize = 0,
            "Match.GridSize is 0, and the fights are fought on 6"
        ),
        ["a board larger than the fights'"] = (
            info => info.Match.GridSize = 7,
            "Match.GridSize is 7, and the fights are fought on 6"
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
        ["an effect of an unknown kind"] = (
            info => info.Fight.Effects[0].Type = (EffectType)77,
            "Fight.Effects[0].Type is 77, which is not defined"
        ),
        ["an ultimate that finds its targets in an unknown way"] = (
            info => info.Fight.Ultimates[0].FindTarget = (UltimateTarget)77,
            "Fight.Ultimates[0].FindTarget is 77, which is not defined"
        ),
        ["an ultimate without its priorities"] = (
            info => info.Fight.Ultimates[0].Priority = null!,
            "Fight.Ultimates[0].Priority is missing"
        ),
        ["a fan without a radius"] = (
            info => info.Fight.Ultimates.First(ultimate => ultimate.FindTarget == UltimateTarget.Direction3).Radius = 0,
            "Radius is 0, and a fan needs 1 or more"
        ),
        ["moves without costs for the far cells"] = (
            info => info.Fight.Figures[0].Levels[0].Priority.MovePriorities = [0, 1, 2],
            "Levels[0].MovePriorities hold no cost for some of the 11 distances on the board"
        ),
        ["a missile that does not fly"] = (
            info => Shooter(info).Levels[0].Stats.MissileSpeed = 0,
            "Levels[0].MissileSpeed is 0"
        ),
        ["an unknown kind of damage"] = (
            info => info.Fight.Figures[0].DamageType = (DamageType)77,
            "Fight.Figures[0].DamageType is 77, which is not defined"
        ),
        ["a figure of no class"] = (
            info => info.Fight.Figures[0].UniquenessType = (UniquenessType)9,
            "Fight.Figures[0].UniquenessType is 9, which is not defined"
        ),
        ["a figure without card levels"] = (
            info => info.Fight.Figures[0].Cards = [],
            "Fight.Figures[0].Cards is empty"
        ),
        ["card experience of no class in a lot"] = (
            info => CardExperience(info.Lots.SelectMany(lot => lot.Items)).ParamId = 9,
            "ParamId is 9, which is no class of figures"
        ),
        ["card experience of no class on the wheel"] = (
            info => CardExperience(info.Fortune.Rewards.SelectMany(reward => reward.RewardItems)).ParamId = 0,
            "ParamId is 0, which is no class of figures"
        ),
        ["one mission twice"] = (
            info => Array.ForEach(info.Campaign.Chapters[0].Missions, mission => mission.MissionID = 1),
            "Campaign.Chapters[0].Missions name one mission twice"
        ),
        ["one chapter twice"] = (
            info => Array.ForEach(info.Campaign.Chapters, chapter => chapter.ChapterID = 1),
            "Campaign.Chapters name one chapter twice"
        ),
        ["no languages"] = (info => info.Languages = [], "Languages is empty"),
        ["a figure that is missing"] = (info => info.Fight.Figures[0] = null!, "Fight.Figures[0] is missing"),
        ["a hero level that is missing"] = (info => info.Match.HeroLevels[0] = null!, "Match.HeroLevels[0] is missing"),
        ["a chapter that is missing"] = (info => info.Campaign.Chapters[0] = null!, "Campaign.Chapters[0] is missing"),
        ["a mission that is missing"] = (
            info => info.Campaign.Chapters[0].Missions[0] = null!,
            "Campaign.Chapters[0].Missions[0] is missing"
        ),
        ["a region without the key that it is kept by"] = (
            info => info.Regions[0].Key = null!,
            "Regions[0].Key is missing"
        ),
    };

    /// <summary>
    /// Made from the keys, so a new entry in Faults becomes a test case without further changes.
    /// </summary>
    public static TheoryData<string> Names => [.. Faults.Keys];

    /// <summary>
    /// The cases below build on this one: they expect the value they spoiled to be reported, which
    /// needs a configuration that has no fault to begin with.
    /// </summary>
    [Fact]
    public void TheShippedConfigurationIsSound()
    {
        var check = new PacketCheck();
        // Check returns nothing; it leaves its finding in the PacketCheck, whose Fault stays null
        // when the values are sound.
        ConfigurationCheck.Check(check, Shipped());

        Assert.Null(check.Fault);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void AValueThatALaterLookupCannotTakeIsNamed(string name)
    {
        var info = Shipped();
        var (spoil, fault) = Faults[name];
        // Changes the loaded object in place, which is why each case needs a copy of its own.
        spoil(info);

        var check = new PacketCheck();
        ConfigurationCheck.Check(check, info);

        // A null Fault fails here as well, so a spoiled value that slips through the check is
        // noticed.
        Assert.EndsWith(fault, check.Fault);
    }

    [Fact]
    public void AConfigurationTurnedAwayAtTheStartEndsInTheConnectionErrorAndASoundOneIsTakenOnReconnecting()
    {
        using var game = new Journey();
        game.Expect(Witness.BadPacket);
        game.Expect("[Connection] Error");
        // Spoils each BasicInfo on its way to the client for as long as this hook is set; other
        // replies pass unchanged.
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
        // The refused configuration must leave nothing behind: asking for Info still throws, as it
        // does before one has been taken.
        Assert.Throws<InvalidOperationException>(() => game.Get<InitializationManager>().Info);
        // The hook has to be replaced before the tap on reconnect, or the second configuration
        // would be spoiled and refused like the first.
        game.Wire.OnReply = reply => reply;
        game.WaitForWindow(WindowId.CONFIRMATION);
        game.Tap(game.Caption("reconnect"));
        game.WaitForLobby();
        // 300 is the shipped MaxStep, where the refused reply carried 2147483647. Changing the
        // shipped value means changing this line too.
        Assert.Equal(300, game.Get<Game.RecordMap.FightRecordMap>().Info.MaxStep);
    }

    /// <summary>A fresh copy each time, since the cases spoil it.</summary>
    private static BasicInfo Shipped() => GameConfiguration.Load(Application.ContentFolder).Info;

    /// <summary>
    /// Finds a figure whose damage type is neither None nor SingleTarget, for the cases that spoil
    /// a missile's id or speed. First throws if there is no such figure, so a case cannot pass for
    /// want of something to spoil.
    /// </summary>
    private static FigureInfo Shooter(BasicInfo info) =>
        info.Fight.Figures.First(figure => figure.DamageType is not (DamageType.None or DamageType.SingleTarget));

    /// <summary>
    /// Returns the item held in the configuration, not a copy, so setting ParamId on the result
    /// spoils the configuration itself. The cases pass in the items of the lots or the rewards of
    /// the wheel.
    /// </summary>
    private static Item CardExperience(IEnumerable<Item> items) => items.First(item => item.Type == ItemType.CardExp);

    /// <summary>
    /// Serves two cases, an unknown CreatureId of 77 and a CreatureLevel of 9. Both expect the same
    /// message, because id and level are judged as a pair.
    /// </summary>
    private static EffectInfo Summoning(BasicInfo info) =>
        info.Fight.Effects.First(effect => effect.Type == EffectType.CreateCreature);
}
