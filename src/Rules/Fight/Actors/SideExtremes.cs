/*
 * Flags the extremes in two passes: Include has to see every unit of the side before Mark compares
 * each with the gathered bounds. Units that tie share a flag, and a lone unit is both lowest and
 * highest. Figures must not change between the passes, or a unit may match neither bound.
 */
namespace Fight;

/// <summary>The highest and lowest figures of one side, by which its units are flagged as targets.</summary>
internal struct SideExtremes()
{
    private Bounds _dps = new();
    private Bounds _armor = new();
    private Bounds _hp = new();
    private Bounds _mp = new();
    private Bounds _level = new();

    public void Include(FightActor actor)
    {
        _dps.Include(actor.DPS);
        _armor.Include(actor.Stats.Armor.Value);
        _hp.Include(actor.Stats.HP.Value);
        _mp.Include(actor.Stats.MP.Value);
        _level.Include(actor.Stats.Level);
    }

    public readonly void Mark(FightActor actor)
    {
        (actor.IsLowestDPS, actor.IsHighestDPS) = _dps.Match(actor.DPS);
        (actor.IsLowestArmor, actor.IsHighestArmor) = _armor.Match(actor.Stats.Armor.Value);
        (actor.IsLowestHP, actor.IsHighestHP) = _hp.Match(actor.Stats.HP.Value);
        (actor.IsLowestMP, actor.IsHighestMP) = _mp.Match(actor.Stats.MP.Value);
        (actor.IsLowestLevel, actor.IsHighestLevel) = _level.Match(actor.Stats.Level);
    }

    private struct Bounds()
    {
        /// <summary>
        /// The bounds start inverted, so the first value replaces both: 7 and then 3 gives 3 and 7.
        /// </summary>
        private double _min = double.PositiveInfinity;
        private double _max = double.NegativeInfinity;

        public void Include(double value) => (_min, _max) = (Math.Min(_min, value), Math.Max(_max, value));

        public readonly (bool IsLowest, bool IsHighest) Match(double value) => (value == _min, value == _max);
    }
}
