/*
 * Checks the finished configuration and the English texts against each other and throws at the
 * first fault. Creating the object already collects the known ids and rejects duplicates; Run then
 * goes through the areas one by one. The area checks look up references in those id sets through
 * Refers, and all failures end in Require, which throws a ConfigurationException. Nothing is
 * changed or repaired, so a normal return is the only sign of success.
 */
using Protocol.Classes;
using Protocol.Classes.Info;
using Protocol.Packets;

namespace LocalServer.Configuration;

/// <summary>Finds at start-up what would otherwise abort a fight or leave a hole in a screen much later.</summary>
internal sealed class ConfigurationCheck(BasicInfo info, IReadOnlyDictionary<string, string> texts)
{
    /// <summary>
    /// FightBuilder adds 100 per level to the figure id to number the ultimates, so an id of 100 or
    /// more would collide with another figure's.
    /// </summary>
    private const int FigureIdLimit = 100;
    private const int FirstParticleId = 1000;

    /// <summary>
    /// These sets are built before the first check in Run, so a duplicate id is reported ahead of
    /// other faults.
    /// </summary>
    private readonly HashSet<int> _figures = Ids("figure", info.Fight.Figures.Select(figure => figure.ID));
    private readonly HashSet<int> _particles = Ids("particle", info.Fight.Particles.Select(particle => particle.ID));
    private readonly HashSet<int> _heroes = Ids("hero", info.Heroes.Select(hero => hero.ID));
    private readonly HashSet<int> _chests = Ids("chest", info.Chests.Select(chest => chest.ID));
    /// <summary>
    /// A missing location list counts as empty, after which a chapter's location is reported as
    /// unknown.
    /// </summary>
    private readonly HashSet<int> _locations = Ids(
        "location",
        (info.Locations ?? []).Select(location => (int)location.LocationID)
    );

    /// <exception cref="ConfigurationException">Names the first faulty record.</exception>
    public static void Run(BasicInfo info, IReadOnlyDictionary<string, string> texts)
    {
        var check = new ConfigurationCheck(info, texts);
        check.Figures();
        check.Cards();
        check.Effects();
        check.Market();
        check.Campaign();
        check.Tutorial();
        check.Texts();
    }

    private void Figures()
    {
        Require(_particles.All(id => id >= FirstParticleId), $"Particle ids must start at {FirstParticleId}.");
        foreach (var figure in info.Fight.Figures)
        {
            var name = $"Figure {figure.ID}";
            Require(figure.ID is > 0 and < FigureIdLimit, $"{name} needs an id below {FigureIdLimit}.");
            Require(Enum.IsDefined(figure.UniquenessType), $"{name} has no class from 1 to 5.");
            foreach (var element in figure.Elements)
            {
                // One tier of the element is enough, whatever its level.
                var known = info.Fight.ElementsEffects.Any(tier => tier.Element == element);
                Require(known, $"{name} has the element {element}, which has no tiers.");
            }
            foreach (var level in figure.Levels)
            {
                // The pattern also fails when the level has no stats at all, so the missile check
                // below can read them.
                Require(level.Stats is { HP: > 0, AttackSpeed: > 0 }, $"{name} needs health and an attack speed.");
                Missile(name, figure.DamageType, level);
            }
        }
    }

    /// <summary>The client reads the buffs of every level up to the top, and a level's price must be payable.</summary>
    private void Cards()
    {
        foreach (var figure in info.Fight.Figures)
        {
            var name = $"Figure {figure.ID}";
            foreach (var (index, card) in figure.Cards.Index())
            {
                // Ties the level to its place in the array: the first card must be level 1, the
                // second level 2. Gaps, duplicates and a wrong order all fail here.
                Require(card.Level == index + 1, $"{name} needs its card levels from 1 up, one after the other.");
                // Level 1 is exempt because it is the starting level, which FightBuilder writes
                // without gold or experience.
                Require(
                    card.Level == 1 || (card.Count > 0 && card.Gold >= 0),
                    $"{name} needs card experience and no negative gold for card level {card.Level}."
                );
            }
            // Needed separately, since the loop above passes an empty array without a single
            // check.
            Require(figure.Cards.Length > 0, $"{name} has no card levels.");
        }
    }

    /// <summary>
    /// Single-target figures have no missile, and their ids of 0 would fail the lookup, so they
    /// leave early. The explosion is looked up only for the two damage types that have one.
    /// </summary>
    private void Missile(string owner, DamageType type, FigureLevelInfo level)
    {
        if (type == DamageType.SingleTarget)
            return;
        Require(level.Stats.MissileSpeed > 0, $"{owner} needs a missile speed.");
        Refers(owner, "particle", level.MissileId, _particles);
        if (type is DamageType.MissileWithExplosionSingleTarget or DamageType.MissileArrowWithExplosionSingleTarget)
            Refers(owner, "particle", level.MissileExplosionId, _particles);
    }

    private void Effects()
    {
        // Other effect types are left out because their CreatureId may be 0, which is not a
        // figure.
        foreach (var effect in info.Fight.Effects.Where(effect => effect.Type == EffectType.CreateCreature))
            Refers($"The summoning \"{effect.Command}\"", "figure", effect.CreatureId, _figures);

        foreach (var fan in info.Fight.Ultimates.Where(ultimate => ultimate.FindTarget == UltimateTarget.Direction3))
            Require(fan.Radius >= 1, $"Ultimate {fan.ID} is a fan and needs a radius of at least 1.");
    }

    private void Market()
    {
        foreach (var level in info.Match.HeroLevels)
        {
            // A hero level without any chances adds up to 0 and fails too, as does one with 70 and
            // 25.
            var sum = info
                .Match.FigureChances.Where(chance => chance.Level == level.Level)
                .Sum(chance => chance.Chance);
            Require(sum == 100, $"The market chances of hero level {level.Level} add up to {sum}, not 100.");
        }
        Require(info.Match.Strikes.Length > 0, "The streak table is empty.");
    }

    private void Campaign()
    {
        var chapters = info.Campaign.Chapters;
        // The pattern also rejects a campaign without chapters, so the last chapter can be read in
        // the loop. Together with the check there, exactly one chapter is empty, and it is the
        // last.
        Require(chapters is [.., { Missions: [] }], "The campaign must end with an empty chapter.");
        foreach (var chapter in chapters)
        {
            var name = $"Chapter {chapter.ChapterID}";
            Require(
                chapter.Missions.Length > 0 || chapter == chapters[^1],
                $"{name} has no missions, but only the last chapter may be empty."
            );
            // The empty last chapter is held to this as well: it still needs a known location,
            // known figures and valid rewards.
            Refers(name, "location", chapter.LocationID, _locations);
            foreach (var figureId in chapter.FigurePool)
                Refers(name, "figure", figureId, _figures);
            Rewards(name, chapter.Rewards);
            foreach (var mission in chapter.Missions)
            {
                var missionName = $"{name}, mission {mission.MissionID}";
                Refers(missionName, "hero", mission.HeroID, _heroes);
                Rewards(missionName, mission.Rewards);
                // CampaignBuilder drops rewards that division brings to 0, so this list may be
                // shorter than the first one, or empty, and still pass.
                Rewards($"{missionName} (replayed)", mission.SecondRewards);
            }
        }
    }

    /// <summary>The tutorial gives a chest and opens it, and raises a card with what was in it.</summary>
    private void Tutorial()
    {
        Refers("The tutorial", "chest", TutorialProgress.RewardChestId, _chests);
        var figure = info.Fight.Figures.FirstOrDefault(figure => figure.ID == TutorialProgress.UpgradedFigureId);
        // If the figure does not exist, the expression is null rather than false; comparing with
        // true makes both cases fail with the same message.
        Require(
            figure?.Cards.Any(card => card.Level == TutorialProgress.UpgradedLevel) == true,
            $"The tutorial raises the card of figure {TutorialProgress.UpgradedFigureId} to level "
                + $"{TutorialProgress.UpgradedLevel}, which it needs."
        );
    }

    /// <summary>The campaign's windows draw gold, crystals, energy, chests and card experience, and nothing else.</summary>
    private void Rewards(string owner, Item[] items)
    {
        foreach (var item in items)
        {
            Require(
                item.Type is ItemType.Gold or ItemType.Crystal or ItemType.Energy or ItemType.Chest or ItemType.CardExp,
                $"{owner} rewards {item.Type}, which the campaign cannot show."
            );
            Require(item.Count > 0, $"{owner} rewards no {item.Type}.");
            // The meaning of ParamId depends on the type: a chest's id here, a figure class for
            // card experience below. For the other types it is not checked.
            if (item.Type == ItemType.Chest)
                Refers(owner, "chest", item.ParamId, _chests);
            if (item.Type == ItemType.CardExp)
                Require(
                    Enum.IsDefined((UniquenessType)item.ParamId),
                    $"{owner} rewards card experience of class {item.ParamId}, which is not from 1 to 5."
                );
        }
    }

    private void Texts()
    {
        var chapters = info.Campaign.Chapters;
        // Gathers the keys in groups, and the order decides which missing text is reported first.
        // Most are names made by the builders, such as "7_char_name" or "chapter_1_name", so a new
        // figure, mission or element needs its texts added too.
        string[][] keys =
        [
            .. info.Fight.Figures.Select(figure => new[] { figure.Name, figure.Description }),
            .. info.Fight.Ultimates.Select(ultimate => new[] { ultimate.Name, ultimate.Description }),
            .. info.Fight.ElementsEffects.Select(tier => new[] { tier.Name, tier.Description }),
            .. chapters.Select(chapter => new[] { chapter.Name, chapter.Description }),
            .. chapters
                .SelectMany(chapter => chapter.Missions)
                .Select(mission => new[] { mission.Name, mission.Description }),
            [.. info.Heroes.Select(hero => hero.Name), .. info.Languages.Select(language => language.Name)],
            .. info.FAQ.Select(entry => new[] { entry.Question, entry.Answer }),
        ];
        // The tutorial opens the second question.
        Require(info.FAQ.Length >= 2, "The FAQ needs at least two questions.");
        // Only the presence of the key counts; an empty text passes.
        foreach (var key in keys.SelectMany(group => group))
            Require(texts.ContainsKey(key), $"The English texts lack \"{key}\".");
    }

    /// <summary>
    /// Static because the field initializers call it, and they cannot use instance methods. Add
    /// returns false for an id already in the set, which turns a duplicate into a fault.
    /// </summary>
    private static HashSet<int> Ids(string kind, IEnumerable<int> ids)
    {
        HashSet<int> seen = [];
        foreach (var id in ids)
            Require(seen.Add(id), $"The {kind} id {id} is used twice.");
        return seen;
    }

    /// <summary>
    /// An id of 0 gets no exemption, so a caller must skip records for which 0 means none.
    /// </summary>
    private static void Refers(string owner, string kind, int id, HashSet<int> known) =>
        Require(known.Contains(id), $"{owner} names the {kind} {id}, which does not exist.");

    /// <summary>
    /// The message is put together before the call even when the condition holds, so it must not
    /// read anything that may be null in a valid configuration.
    /// </summary>
    private static void Require(bool condition, string fault)
    {
        if (!condition)
            throw new ConfigurationException(fault);
    }
}
