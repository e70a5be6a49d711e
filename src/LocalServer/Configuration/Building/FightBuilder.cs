/*
 * Builds the fight configuration from figure and element sources plus the shared fight settings.
 * Build walks the elements first, then the figures, and on the way the helpers add effects and
 * buffs to the effect table and ultimates to a list. Those collections are copied into the result
 * only once both walks are finished. An instance is meant for one Build, because the table and the
 * list keep what an earlier call added. Unknown preference or buff names raise a
 * ConfigurationException.
 */
using Protocol.Classes.Info;

namespace LocalServer.Configuration;

/// <summary>Expands the figures and elements of the data files into the fight configuration, level by level.</summary>
internal sealed class FightBuilder(FightSource fight)
{
    /// <summary>
    /// The highest number of cells that gets a move priority, which makes eleven entries, from 0 to
    /// 10.
    /// </summary>
    private const int LongestWalk = 10;
    private const int UltimateCost = 100;

    private readonly EffectTable _effects = new();
    /// <summary>
    /// Filled as a side effect of building figure levels, one entry for each level of a figure that
    /// has an ultimate.
    /// </summary>
    private readonly List<UltimateInfo> _ultimates = [];

    public FightInfo Build(FigureSource[] figures, ElementSource[] elements)
    {
        // The spreads into arrays force the lazy sequences to run here, before the effects, buffs
        // and ultimates are read below. The order also decides the ids: the elements' effects come
        // first, so swapping these two lines would renumber the effects.
        ElementEffectInfo[] tiers = [.. elements.SelectMany(Tiers)];
        FigureInfo[] records = [.. figures.Select(Figure)];
        return new FightInfo
        {
            Figures = records,
            Particles = [.. fight.Particles.Select(particle => Particle(particle.Key, particle.Value))],
            Ultimates = [.. _ultimates],
            Effects = _effects.Effects,
            Buffs = _effects.Buffs,
            ElementsEffects = tiers,
            RoundElements = [.. elements.SelectMany(RoundElements)],
            MaxStep = fight.MaxStep,
            WinStepsDuration = fight.WinStepsDuration,
        };
    }

    /// <summary>
    /// A figure without a shot counts as single-target. The class number serves both as uniqueness
    /// type and as price, and the number of levels is the length of the growth table.
    /// </summary>
    private FigureInfo Figure(FigureSource figure) =>
        new()
        {
            ID = figure.Id,
            Name = $"{figure.Id}_char_name",
            Description = $"{figure.Id}_char_desc",
            Avatar = $"portrait_{figure.Portrait ?? figure.Id}",
            UnitPrefabName = figure.Template,
            DamageType = figure.Shot?.Type ?? DamageType.SingleTarget,
            UniquenessType = (UniquenessType)figure.Class,
            Price = figure.Class,
            IsSummon = figure.Summon,
            Elements = figure.Elements,
            Levels = [.. Enumerable.Range(1, fight.LevelGrowth.Length).Select(level => Level(figure, level))],
            Cards = [.. Cards(figure)],
        };

    /// <summary>
    /// Adds the ultimate anew for this level, since its effects may differ from level to level. An
    /// UltimateId of 0 means the figure has none.
    /// </summary>
    private FigureLevelInfo Level(FigureSource figure, int level) =>
        new()
        {
            PrefabName = figure.Template,
            Stats = Stats(figure, level),
            Priority = Priority(figure.Prefers),
            UltimateId = figure.Ultimate is { } ultimate ? AddUltimate(figure.Id, ultimate, level) : 0,
            MissileId = figure.Shot?.Missile ?? 0,
            MissileExplosionId = figure.Shot?.Explosion ?? 0,
        };

    /// <summary>
    /// Levels count from 1 and the growth table from 0. Damage is rounded before the spread is
    /// taken from it, so 40 damage with a spread of 0.1 gives 36 to 44.
    /// </summary>
    private StatsInfo Stats(FigureSource figure, int level)
    {
        var growth = fight.LevelGrowth[level - 1];
        var health = (float)Math.Round(figure.Health * growth);
        var damage = Math.Round(figure.Damage * growth);
        var spread = Math.Round(damage * fight.Common.DamageSpread);
        // False for a figure without an ultimate as well as for one whose ultimate is not active.
        var casts = figure.Ultimate?.Type == UltimateType.Active;
        return new StatsInfo
        {
            Level = level,
            HP = health,
            MaxHP = health,
            MP = figure.Mana,
            MaxMP = UltimateCost,
            MPregeneration = fight.Common.ManaRegeneration,
            MModifier = casts ? 1 : 0,
            DamageMin = damage - spread,
            DamageMax = damage + spread,
            Armor = figure.Armor,
            MagicResistance = figure.MagicResistance,
            EvasionChance = figure.Evasion,
            CriticalChance = figure.Critical,
            CriticalDamage = fight.Common.CriticalDamage,
            AttackRadius = figure.Range,
            AttackSpeed = figure.AttackSpeed,
            AttackAnimationLength = fight.Common.SwingSteps,
            MissileSpeed = figure.Shot?.Speed ?? 0,
            MoveRadius = figure.Leap,
            // Short reach moves first, so that fighters take the front cells before shooters step into them.
            MoveInitiative = figure.Range,
            MagicPower = 1,
        };
    }

    /// <summary>
    /// Level 1 costs nothing and has no buffs, and a summoned figure stops there. The others go on
    /// for as long as both the gold and the experience table have entries, since Zip ends with the
    /// shorter one.
    /// </summary>
    private IEnumerable<FigureCardLevelInfo> Cards(FigureSource figure)
    {
        yield return new FigureCardLevelInfo { Level = 1, Buffs = [] };
        if (figure.Summon)
            yield break;

        foreach (var (index, (gold, experience)) in fight.Cards.Gold.Zip(fight.Cards.Experience).Index())
        {
            // The bonus is the total for the level, not a step on top of the one before: with 5
            // percent, level 2 gets 5 and level 3 gets 10. The first table entry belongs to level
            // 2, hence the index plus 2 below.
            var bonus = fight.Cards.BonusPercent * (index + 1);
            yield return new FigureCardLevelInfo
            {
                Level = (byte)(index + 2),
                Gold = gold * figure.Class,
                Count = experience,
                Buffs = [.. _effects.AddBuffs("Health%", bonus), .. _effects.AddBuffs("Damage%", bonus)],
            };
        }
    }

    private int AddUltimate(int figureId, UltimateSource source, int level)
    {
        List<ShownNumber> shown = [];
        // Must be a finished array before the next line, because adding the effects is what fills
        // the list of shown numbers.
        int[] effectIds = [.. source.Effects.Select(effect => _effects.AddEffect(effect, level, shown))];
        // Only the first two shown numbers reach the description. A missing one becomes the
        // default ShownNumber, with record id 0.
        var (first, second) = (shown.ElementAtOrDefault(0), shown.ElementAtOrDefault(1));
        // The id packs figure and level: figure 7 at level 3 gets 207. It stays unique only while
        // figure ids are below 100, which ConfigurationCheck enforces.
        var ultimate = new UltimateInfo
        {
            ID = figureId + 100 * (level - 1),
            Name = $"{figureId}_ultimate_name",
            Description = $"{figureId}_ultimate_desc",
            Icon = $"ultimate_{figureId}",
            Type = source.Type,
            FindTarget = source.Finder,
            StartEffectId = _effects.AddEffect(WindUp(source.Type), level),
            EffectIds = effectIds,
            EndDelay = fight.Common.RecoverySteps,
            Cooldown = source.Cooldown,
            Radius = source.Radius,
            SubRadius = source.SubRadius,
            Duration = source.Spread,
            Priority = Priority(source.Prefers),
            SubPriority = Priority(source.Prefers),
            NeedRotate = source.Finder is not (UltimateTarget.Radius or UltimateTarget.AllUnits),
            DescriptionParam1Type = first.Type,
            DescriptionParam1 = first.RecordId,
            DescriptionParam2Type = second.Type,
            DescriptionParam2 = second.RecordId,
        };
        _ultimates.Add(ultimate);
        return ultimate.ID;
    }

    /// <summary>
    /// Both kinds get a start effect, but only an active ultimate has the "Cast" command and a
    /// duration.
    /// </summary>
    private EffectSource WindUp(UltimateType type) =>
        type == UltimateType.Active
            ? new(EffectType.Animation, EffectTeam.Own, "Cast", Duration: new PerLevel(fight.Common.CastSteps))
            : new(EffectType.Animation, EffectTeam.Own);

    /// <summary>
    /// Gives the move priority for a walk of 0 to 10 cells as a straight line. With Distance 2 and
    /// Any 5 it runs from -5 for no step, through -3 for one cell, to 15 for ten.
    /// </summary>
    private PriorityInfo Priority(string name)
    {
        if (!fight.Preferences.TryGetValue(name, out var preference))
            throw new ConfigurationException($"There is no preference \"{name}\".");

        var priority = preference.Weights ?? new PriorityInfo();
        priority.MovePriorities =
        [
            .. Enumerable.Range(0, LongestWalk + 1).Select(cells => cells * preference.Distance - preference.Any),
        ];
        return priority;
    }

    /// <summary>
    /// Returns a lazy sequence that adds an effect for each tier as it is walked, so walking it
    /// twice would add them twice. An element without tiers gets one for each of its rounds, with a
    /// count of 0; with neither, it gets none.
    /// </summary>
    private IEnumerable<ElementEffectInfo> Tiers(ElementSource element)
    {
        var name = element.Element.ToString().ToLowerInvariant();
        var effect = new EffectSource(Team: element.Team, Buffs: element.Buffs);
        var counts = element.Tiers ?? new int[element.Rounds?.Length ?? 0];
        // The shown value comes from the first buff alone: 0.15 with a ShownAs of 100 is shown as
        // 15. Without buffs it is 0.
        return counts.Select(
            (count, index) =>
                new ElementEffectInfo
                {
                    Element = element.Element,
                    Level = index + 1,
                    Count = count,
                    EffectId = _effects.AddEffect(effect, index + 1),
                    EffectValue = Math.Round(
                        (element.Buffs.Values.FirstOrDefault()?.At(index + 1) ?? 0) * element.ShownAs,
                        1
                    ),
                    Icon = $"element_{name}",
                    Name = $"element_{name}_name",
                    Description = $"element_{name}_desc",
                }
        );
    }

    /// <summary>
    /// Numbers the rounds from 1 in source order, the same way Tiers numbers its levels, so the
    /// third round goes with level 3.
    /// </summary>
    private static IEnumerable<RoundElement> RoundElements(ElementSource element) =>
        (element.Rounds ?? []).Select(
            (round, index) =>
                new RoundElement
                {
                    Type = element.Element,
                    Level = index + 1,
                    Round = round,
                }
        );

    private static ParticleInfo Particle(int id, string template) =>
        new()
        {
            ID = id,
            Name = template,
            PrefabName = template,
        };
}
