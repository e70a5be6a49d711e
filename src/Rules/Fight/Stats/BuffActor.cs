namespace Fight;

/// <summary>The buffs of one unit: applies and removes them, logs each change, and recomputes the stats every step.</summary>
internal class BuffActor
{
    private const int ShowInterval = 4;

    private static readonly BuffType[] AllTypes = Enum.GetValues<BuffType>();

    private readonly FightActor _actor;

    // Indexed by buff type: the unit's stats, and a status counter for every other type.
    private readonly SimpleBuff[] _buffsMap;
    private int _lastShowedStep;

    public BuffActor(FightActor actor)
    {
        _actor = actor;
        _buffsMap = new SimpleBuff[AllTypes.Length];
        foreach (var stat in actor.Stats.Buffs)
            _buffsMap[(int)stat.Type] = stat;
        foreach (var type in AllTypes)
            _buffsMap[(int)type] ??= new SpecialBuff(type, 0);
    }

    private Fight Fight => _actor.Fight;

    private Stats Stats => _actor.Stats;

    public bool IsContains(BuffType type) => _buffsMap[(int)type].Count > 0;

    public void Add(FightActor master, int[] buffIds, int totalUnitsCount)
    {
        foreach (var id in buffIds)
            Add(master, Fight.GetBuff(id), totalUnitsCount);
    }

    /// <param name="master">The unit the buff comes from.</param>
    /// <param name="buff">The buff to apply.</param>
    /// <param name="totalUnitsCount">How many units share the amount of a <see cref="BuffType.DealingHP"/> buff.</param>
    public void Add(FightActor master, BuffInfo buff, int totalUnitsCount)
    {
        Log(FightActionType.AddBuff, buff, LogText.AddedBuff(buff));
        switch (buff.Type)
        {
            case BuffType.DealingHP:
                var shared = buff.Value * Stats.MagicPower.Value;
                QueueHealthChange(master, shared / totalUnitsCount, isHeal: shared > 0);
                break;
            case BuffType.HP:
                var amount = 0.0;
                buff.Calculate(ref amount, Stats.HP.Value);
                QueueHealthChange(master, amount * Stats.MagicPower.Value, isHeal: buff.Value > 0);
                break;
            case BuffType.MP:
                _actor.ChangeMP(buff.Value, applyMModifier: false, log: true);
                break;
            default:
                _buffsMap[(int)buff.Type].Add(buff);
                break;
        }
    }

    public void Remove(int[] buffIds)
    {
        foreach (var id in buffIds)
            Remove(Fight.GetBuff(id));
    }

    public void Remove(BuffInfo[] buffs)
    {
        foreach (var buff in buffs)
            Remove(buff);
    }

    public void Remove(BuffInfo buff)
    {
        if (buff.Type is not (BuffType.HP or BuffType.DealingHP) && _actor.IsAlive)
            Log(FightActionType.RemoveBuff, buff, LogText.RemovedBuff(buff));

        _buffsMap[(int)buff.Type].Remove(buff);
    }

    public void ActionsPerStep()
    {
        foreach (var stat in Stats.Buffs)
            stat.Calculate();

        if (Stats.HP.AsFloat > Stats.MaxHP.AsFloat)
        {
            Stats.HP.Set(Stats.MaxHP.Value);
            _actor.LogHP();
        }

        if (Stats.MP.AsFloat > Stats.MaxMP.AsFloat)
        {
            Stats.MP.Set(Stats.MaxMP.Value);
            _actor.LogMP();
        }

        if (Stats.HP.AsFloat < 0)
            Stats.HP.Set(0);
        if (Stats.MP.AsFloat < 0)
            Stats.MP.Set(0);
    }

    private void QueueHealthChange(FightActor master, double amount, bool isHeal) =>
        Fight.Damages.Add(
            isHeal ? new Heal(Fight, master, _actor, amount) : new MagicDamage(Fight, master, _actor, -amount)
        );

    /// <summary>The changes of one unit are shown one after another, so that their texts do not overlap.</summary>
    private void Log(FightActionType type, BuffInfo buff, string text)
    {
        var shownStep = Math.Max(Fight.CurrentStep, _lastShowedStep);
        _lastShowedStep = shownStep + ShowInterval;
        var delay = Fight.TimePerStep * (shownStep - Fight.CurrentStep);
        Fight.AddFightLog(
            type,
            _actor.ObjectId,
            buff.Type,
            buff.MathType,
            buff.Value,
            _actor.Coords,
            text,
            delay,
            buff.ID
        );
    }
}
