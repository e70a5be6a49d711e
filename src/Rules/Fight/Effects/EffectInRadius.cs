/*
 * Runs once a step until its time is up or its caster dies or is silenced. Each run buffs the
 * units newly inside and then moves the circle. The list _reached keeps a unit from being buffed
 * twice and tells ForceStop whom to clean up, so a unit that walks out keeps its buffs until the
 * end. With an AttackMaster buff among them, reached units that can select the caster are also
 * made to target it.
 */
namespace Fight;

/// <summary>An area that buffs each unit once as it comes inside. The buffs last until the area ends.</summary>
internal sealed class EffectInRadius : AreaEffect
{
    private readonly EffectInfo[] _effects;
    private readonly BuffInfo[] _buffs;
    private readonly bool _isContainsAttackMaster;
    private readonly List<FightActor> _reached = [];

    public EffectInRadius(EffectTarget target, EffectInfo info, Fight fight)
        : base(target, info, fight)
    {
        _effects = Array.ConvertAll(info.EffectIds, fight.GetEffect);
        _buffs = [.. _effects.SelectMany(effect => effect.BuffIds).Select(fight.GetBuff)];
        _isContainsAttackMaster = Array.Exists(_buffs, buff => buff.Type == BuffType.AttackMaster);
    }

    public override void MakeEffect()
    {
        if (Master.IsAlive)
            ShowOnce();
        if (!Master.IsAlive || !Master.CanBeUltimated)
        {
            ForceStop();
            return;
        }

        // This comes before the end check, so units that enter on the last step are still reached
        // and then lose the buffs with the others in the same run.
        BuffNewcomers();
        if (Fight.CurrentStep >= EndStep)
        {
            ForceStop();
            return;
        }

        EffectOnStep = Fight.CurrentStep + 1;
        Follow();
        if (_isContainsAttackMaster)
            ReleaseThoseWithoutTarget(_reached);
    }

    public override void ForceStop()
    {
        if (!IsStarted)
            return;

        foreach (var actor in _reached.Where(actor => actor.IsAlive))
        {
            actor.BuffActor.Remove(_buffs);
            if (_isContainsAttackMaster)
                actor.ForceTarget(null);
        }

        Hide();
    }

    private bool IsNewcomer(FightActor actor) => Covers(actor) && !_reached.Contains(actor);

    private bool Reaches(EffectInfo effect, FightActor actor) =>
        effect.IsAppliedToTarget(actor, Master, _reached.Count > 0);

    private void BuffNewcomers()
    {
        // Counted before any buff is given, because AddBuffs extends _reached, on which both tests
        // depend. It counts pairs of unit and effect: two newcomers, each taken in by two enemy
        // effects, make 4.
        var applications = CountApplications();
        foreach (var actor in Fight.FightActors)
        {
            // Tested once for the unit, not once for each effect: the first effect puts it in
            // _reached, and a repeated test would deny it the rest.
            if (!IsNewcomer(actor))
                continue;

            foreach (var effect in _effects)
            {
                if (Reaches(effect, actor))
                    AddBuffs(actor, effect, applications);
            }
        }
    }

    private int CountApplications()
    {
        var count = 0;
        foreach (var actor in Fight.FightActors)
        {
            if (!IsNewcomer(actor))
                continue;

            foreach (var effect in _effects)
                count += Reaches(effect, actor) ? 1 : 0;
        }

        return count;
    }

    private void AddBuffs(FightActor actor, EffectInfo effect, int applications)
    {
        if (!_reached.Contains(actor))
            _reached.Add(actor);

        actor.BuffActor.Add(Master, effect.BuffIds, applications);
        LogEffect(effect, actor.ObjectId, actor.Coords);
        if (_isContainsAttackMaster && actor.IsCanSelectTarget(Master))
            actor.ForceTarget(Master);
    }
}
