namespace Fight;

/// <summary>The buffs of one unit: applies and removes them, logs each change, and recomputes the stats every step.</summary>
internal class BuffActor
{
    private const int ShowInterval = 4;

    private static readonly BuffType[] AllTypes = Enum.GetValues<BuffType>();

    // The types that no stat holds, in the order in which their counters are made.
    private static readonly BuffType[] StatusTypes =
    [
        BuffType.MovingOff,
        BuffType.AttackOff,
        BuffType.UltimateOff,
        BuffType.AttackMaster,
        BuffType.Immortal,
        BuffType.Save,
        BuffType.DealingHP,
    ];

    private readonly FightActor _actor;

    // Indexed by buff type: the unit's stats, and a status counter for every other type.
    private readonly SimpleBuff[] _buffsMap;
    private int LastShowedStep;

    public BuffActor(FightActor actor)
    {
        _actor = actor;
        _buffsMap = new SimpleBuff[AllTypes.Length];
        foreach (var stat in actor.Stats.Buffs)
            _buffsMap[(int)stat.Type] = stat;
        foreach (var type in StatusTypes)
            AddSpecialBuff(type);
    }

    /// <summary>Puts a new status counter, off, under the type.</summary>
    public void AddSpecialBuff(BuffType type) => _buffsMap[(int)type] = new SpecialBuff(type, 0);

    private Fight Fight => _actor.Fight;

    private Stats Stats => _actor.Stats;

    public bool IsContains(BuffType type) => _buffsMap[(int)type].Count > 0;

    public void Add(FightActor master, int[] buffIds, int totalUnitsCount)
    {
        foreach (var id in buffIds)
            Add(master, Fight.GetBuff(id), totalUnitsCount);
    }

    /// <param name="master">The unit the buff comes from.</param>
    /// <param name="buffInfo">The buff to apply.</param>
    /// <param name="totalUnitsCount">How many units share the amount of a <see cref="BuffType.DealingHP"/> buff.</param>
    public void Add(FightActor master, BuffInfo buffInfo, int totalUnitsCount)
    {
        Log(FightActionType.AddBuff, buffInfo, LogText.AddedBuff(buffInfo));
        switch (buffInfo.Type)
        {
            case BuffType.DealingHP:
                var shared = buffInfo.Value * Stats.MagicPower.Value;
                QueueHealthChange(master, shared / totalUnitsCount, isHeal: shared > 0);
                break;
            case BuffType.HP:
                var amount = 0.0;
                buffInfo.Calculate(ref amount, Stats.HP.Value);
                QueueHealthChange(master, amount * Stats.MagicPower.Value, isHeal: buffInfo.Value > 0);
                break;
            case BuffType.MP:
                _actor.ChangeMP(buffInfo.Value, applyMModifier: false, log: true);
                break;
            default:
                _buffsMap[(int)buffInfo.Type].Add(buffInfo);
                break;
        }
    }

    public void Remove(int[] buffIds)
    {
        foreach (var id in buffIds)
            Remove(Fight.GetBuff(id));
    }

    public void Remove(BuffInfo[] buffInfos)
    {
        foreach (var buffInfo in buffInfos)
            Remove(buffInfo);
    }

    public void Remove(BuffInfo buffInfo)
    {
        if (buffInfo.Type is not (BuffType.HP or BuffType.DealingHP) && _actor.IsAlive)
            Log(FightActionType.RemoveBuff, buffInfo, LogText.RemovedBuff(buffInfo));

        _buffsMap[(int)buffInfo.Type].Remove(buffInfo);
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
    private void Log(FightActionType type, BuffInfo buffInfo, string text)
    {
        var shownStep = Math.Max(Fight.CurrentStep, LastShowedStep);
        LastShowedStep = shownStep + ShowInterval;
        var delay = Fight.TimePerStep * (shownStep - Fight.CurrentStep);
        Fight.AddFightLog(
            type,
            _actor.ObjectId,
            buffInfo.Type,
            buffInfo.MathType,
            buffInfo.Value,
            _actor.Coords,
            text,
            delay,
            buffInfo.ID
        );
    }
}
