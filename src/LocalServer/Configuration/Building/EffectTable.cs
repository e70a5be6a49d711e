/*
 * Collects effect and buff records in two growing lists and hands out their ids. AddEffect
 * resolves a source at one level, adds its buffs through AddBuffs, then calls itself for the
 * nested effects, so one call may add a whole tree. Equal buffs share one record, while effects
 * are added anew each time. Effects and Buffs copy the lists as they stand, so they should be read
 * after the last addition.
 */
using Protocol.Classes.Info;

namespace LocalServer.Configuration;

/// <summary>A number that an ultimate's description shows, and the record that the client takes it from.</summary>
internal readonly record struct ShownNumber(DescriptionType Type, int RecordId);

/// <summary>Flattens nested effect descriptions into the numbered effect and buff records of the protocol.</summary>
internal sealed class EffectTable
{
    /// <summary>
    /// Names that stand for several stats at once; a name not listed here must be a BuffType
    /// itself.
    /// </summary>
    private static readonly Dictionary<string, BuffType[]> StatGroups = new()
    {
        ["Damage"] = [BuffType.DamageMin, BuffType.DamageMax],
        ["Health"] = [BuffType.MaxHP, BuffType.HP],
        ["Stun"] = [BuffType.MovingOff, BuffType.AttackOff, BuffType.UltimateOff],
    };

    /// <summary>
    /// A record's id is its place in the list plus one, in both lists, so removing or reordering
    /// entries would break the references already handed out.
    /// </summary>
    private readonly List<EffectInfo> _effects = [];
    private readonly List<BuffInfo> _buffs = [];

    public EffectInfo[] Effects => [.. _effects];

    public BuffInfo[] Buffs => [.. _buffs];

    /// <summary>Adds the effect at one level and returns its id; the numbers it shows are appended to <paramref name="shown"/>.</summary>
    public int AddEffect(EffectSource source, int level, List<ShownNumber>? shown = null)
    {
        // Keyed by the name in the source, percent sign included, so that Show can find the buff
        // ids again. The order of the source carries over to BuffIds.
        var buffIds = new OrderedDictionary<string, int[]>();
        foreach (var (name, value) in source.Buffs ?? [])
            buffIds.Add(name, AddBuffs(name, value.At(level)));

        var effect = new EffectInfo
        {
            ID = _effects.Count + 1,
            Type = source.Type,
            Team = source.Team,
            Command = source.Command,
            Delay = source.Delay,
            Duration = source.Duration?.At(level) ?? 0,
            Radius = source.Radius,
            Count = source.Count,
            CreatureId = source.Creature,
            CreatureLevel = source.Creature == 0 ? 0 : level,
            BuffIds = [.. buffIds.Values.SelectMany(ids => ids)],
        };
        // The effect must be in the list before its children are added, since the next id comes
        // from the count. In an empty table a parent with two plain children gets 1, and they get
        // 2 and 3.
        _effects.Add(effect);
        // Runs before the children are added, so a parent's shown numbers precede those of its
        // nested effects.
        shown?.AddRange((source.Shows ?? []).Select(name => Show(name, effect, buffIds)));
        effect.EffectIds = [.. (source.Effects ?? []).Select(child => AddEffect(child, level, shown))];
        return effect.ID;
    }

    /// <summary>Returns the ids of the buffs that a name such as "Armor", "Damage%" or "Stun" stands for.</summary>
    public int[] AddBuffs(string name, double value)
    {
        // "Health%" with 5 gives two percent buffs of 5, for MaxHP and HP. Statuses ignore the
        // value and the percent sign.
        var math = name.EndsWith('%') ? BuffMathType.AddPercent : BuffMathType.Add;
        return
        [
            .. StatsNamed(name.TrimEnd('%'))
                .Select(stat => IsStatus(stat) ? AddBuff(stat, BuffMathType.None, 0) : AddBuff(stat, math, value)),
        ];
    }

    private int AddBuff(BuffType type, BuffMathType math, double value)
    {
        // Reuses a record only when type, math and value are all equal. Several effects may
        // therefore point at one buff, and changing it for one would change it for the others.
        var index = _buffs.FindIndex(buff => buff.Type == type && buff.MathType == math && buff.Value == value);
        if (index >= 0)
            return _buffs[index].ID;
        _buffs.Add(new BuffInfo(_buffs.Count + 1, type, math, value));
        return _buffs.Count;
    }

    private static BuffType[] StatsNamed(string name) =>
        StatGroups.TryGetValue(name, out var group) ? group
        : Enum.TryParse<BuffType>(name, out var stat) ? [stat]
        : throw new ConfigurationException($"There is no buff \"{name}\".");

    /// <summary>
    /// Relies on the order in which BuffType declares its members: one inserted between MovingOff
    /// and Immortal counts as a status too.
    /// </summary>
    private static bool IsStatus(BuffType type) =>
        type is >= BuffType.MovingOff and <= BuffType.Immortal or BuffType.Save;

    /// <summary>
    /// The fixed names win over buff names. A buff group is shown by its first record, so "Damage"
    /// points at the DamageMin buff.
    /// </summary>
    private static ShownNumber Show(string name, EffectInfo effect, OrderedDictionary<string, int[]> buffIds) =>
        name switch
        {
            "Duration" => new(DescriptionType.EffectDuration, effect.ID),
            "Period" => new(DescriptionType.DamagePeriod, effect.ID),
            "CreatureHealth" => new(DescriptionType.FigureHP, effect.CreatureId),
            "CreatureDamage" => new(DescriptionType.FigureDamage, effect.CreatureId),
            _ when buffIds.TryGetValue(name, out var ids) => new(DescriptionType.BuffValue, ids[0]),
            _ => throw new ConfigurationException($"An effect shows \"{name}\", which it does not have."),
        };
}
