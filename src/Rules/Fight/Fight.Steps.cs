/*
 * Runs a fight from the placing of units to its result. StartFight applies the openers and repeats
 * MakeStep until a side has no health left or the steps run out, then logs statistics, stops the
 * effects and names the winner. Within a step the order is fixed: buffs, marks, effects, damages,
 * regeneration, unit actions. The phases share FightActors, Effects, Damages and CurrentStep, so
 * what one phase changes is seen by the next in the same step.
 */
namespace Fight;

public partial class Fight
{
    private const int kTeamWinDamage = 1;
    private const int RegenerationLogInterval = 10;

    // A pass that may kill units walks this copy of the unit list.
    private readonly List<FightActor> _pass = [];

    /// <summary>Runs the whole fight; afterwards <see cref="Actions"/> holds its log.</summary>
    public void StartFight(IEnumerable<FightActorData> actors)
    {
        Finished = false;
        foreach (var data in actors)
            AddFightActor(data, isSummoned: false);

        ApplyElements();
        ApplyPassiveUltimates();
        // Effects due at step 0 run here, before the first step is counted.
        MakeEffects();

        // The test comes before the step is counted, so a fight that times out has one step more than MaxStep.
        while (!Finished && MaxStep >= CurrentStep)
            MakeStep();

        // Taken before CalculateWinResult, which puts surviving attackers through their death when
        // the defender wins.
        CalculateStatistics();
        StopAllEffects();
        CalculateWinResult();
    }

    /// <summary>
    /// Once set, Finished stays set until StartFight clears it, even if a side regains health.
    /// </summary>
    internal void CheckFinished() => Finished |= GetTeamHP(Defender) <= 0 || GetTeamHP(Attacker) <= 0;

    private void MakeStep()
    {
        // Counted first, so that entries logged in this step carry its time; the first step is 1.
        CurrentStep++;
        MakeBuffs();
        CalculateStrongest();
        MakeEffects();
        MakeDamages();
        Regeneration();
        MakeActorActions();
        CheckFinished();
    }

    private void MakeBuffs()
    {
        // This walks the live list, so a buff's step must not add or remove units, or the
        // enumeration throws.
        foreach (var actor in FightActors)
        {
            if (actor.IsAlive)
                actor.BuffActor.ActionsPerStep();
        }
    }

    private void CalculateStrongest()
    {
        MarkExtremes(Defender);
        MarkExtremes(Attacker);
    }

    /// <summary>
    /// Takes two walks, because the extremes are known only after the whole side has been included.
    /// </summary>
    private void MarkExtremes(byte side)
    {
        var extremes = new SideExtremes();
        foreach (var actor in FightActors)
        {
            if (actor.Side == side)
                extremes.Include(actor);
        }

        foreach (var actor in FightActors)
        {
            if (actor.Side != side)
                continue;

            extremes.Mark(actor);
            actor.CalculateCoords();
        }
    }

    /// <summary>Runs the due effects. The list grows meanwhile, and new effects are visited in the same pass.</summary>
    private void MakeEffects()
    {
        // Effects that stay are moved to the front in place. If B of A, B, C is done, A keeps slot
        // 0, C moves to slot 1 and the last slot is cut off. The write index never passes i, so no
        // unvisited effect is overwritten.
        var pending = 0;
        for (var i = 0; i < Effects.Count; i++)
        {
            var effect = Effects[i];
            if (CurrentStep >= effect.EffectOnStep)
                effect.MakeEffect();
            // Reads EffectOnStep anew: an effect that moved it to a later step while running
            // stays, any other that ran is dropped.
            if (CurrentStep < effect.EffectOnStep)
                Effects[pending++] = effect;
        }

        Effects.RemoveRange(pending, Effects.Count - pending);
    }

    private void MakeDamages()
    {
        // Packs the list as MakeEffects does, but a damage that is made is dropped without a
        // second look. Count is read each time round, so a damage appended meanwhile is visited
        // too.
        var pending = 0;
        for (var i = 0; i < Damages.Count; i++)
        {
            var damage = Damages[i];
            if (CurrentStep < damage.DamageOnStep)
                Damages[pending++] = damage;
            else
                damage.MakeDamage();
        }

        Damages.RemoveRange(pending, Damages.Count - pending);
    }

    private void Regeneration()
    {
        // Regeneration happens on every step but asks for log entries only at steps 10, 20 and so
        // on.
        var log = CurrentStep % RegenerationLogInterval == 0;
        foreach (var actor in CopyActors())
        {
            var stats = actor.Stats;
            if (actor.IsAlive && stats.HP.AsFloat < stats.MaxHP.AsFloat)
                actor.ChangeHP(stats.HPregeneration.Value, log);
            // IsAlive is read again after ChangeHP, so a unit that dies of the change gets no
            // mana.
            if (actor.IsAlive)
                actor.ChangeMP(stats.MPregeneration.Value, applyMModifier: true, log);
        }
    }

    private void MakeActorActions()
    {
        var order = CopyActors();
        // Lower initiative acts first. List.Sort is not stable, so the unique ObjectId must break
        // ties for peers to agree on the order.
        order.Sort(
            static (a, b) => (a.Stats.MoveInitiative, a.ObjectId).CompareTo((b.Stats.MoveInitiative, b.ObjectId))
        );
        foreach (var actor in order)
        {
            // Tested for each unit, because the fight can end in the middle of the pass and the
            // rest must then not act.
            if (!Finished)
                actor.ActionsPerStep();
        }
    }

    /// <summary>
    /// Returns the one shared list, which the next call clears and refills; two passes over it must
    /// not be nested.
    /// </summary>
    private List<FightActor> CopyActors()
    {
        _pass.Clear();
        _pass.AddRange(FightActors);
        return _pass;
    }

    /// <summary>
    /// Dead units are no longer in FightActors and add nothing, so a side without units has 0.
    /// </summary>
    private double GetTeamHP(byte team)
    {
        var total = 0.0;
        foreach (var actor in FightActors)
        {
            if (actor.Side == team)
                total += actor.Stats.HP.Value;
        }

        return total;
    }

    /// <summary>
    /// Living units come first, then the dead in the order they fell. An array of structs does not
    /// convert to object[], so it is logged as one argument.
    /// </summary>
    private void CalculateStatistics() =>
        AddFightLog(
            FightActionType.RoundStatistics,
            FightActors.Concat(DeadActors.Values).Select(CreateStat).ToArray()
        );

    private static FightActorStatistics CreateStat(FightActor actor) =>
        new(
            actor.RecordId,
            actor.Level,
            actor.Side,
            actor.TotalPhysicalDamage,
            actor.TotalMagicDamage,
            actor.TotalCriticalDamage,
            actor.Stats.HP.Value
        );

    private void StopAllEffects()
    {
        foreach (var effect in Effects)
            effect.ForceStop();
    }

    /// <summary>The defender also wins a time-out, and a fight that nobody survives.</summary>
    private void CalculateWinResult()
    {
        var winner = GetTeamHP(Attacker) > 0 && GetTeamHP(Defender) <= 0 ? Attacker : Defender;
        if (winner == Defender)
            KillAllEnemies();

        // Moves the log's clock, not the simulation: the entries below get a later time.
        CurrentStep += Info.WinStepsDelayDuration;
        AddFightLog(FightActionType.CompleteAllCommands);
        foreach (var actor in FightActors.Where(actor => actor.Side == winner))
        {
            if (winner == Attacker)
                AddFightLog(FightActionType.UnitLoose, actor.ObjectId, actor.Coords);
            else
                AddFightLog(FightActionType.UnitWin, actor.ObjectId);
        }

        if (winner == Attacker)
            AddFightLog(FightActionType.WinDamage, kTeamWinDamage);
        AddFightLog(FightActionType.WinAnimation, winner, kTeamWinDamage);

        CurrentStep += Info.WinStepsDuration;
        AddFightLog(FightActionType.Win, winner, winner == Attacker ? -kTeamWinDamage : kTeamWinDamage);
    }

    private void KillAllEnemies()
    {
        // Runs backwards because a death may take the unit out of FightActors, which then shifts
        // only units already visited.
        for (var i = FightActors.Count - 1; i >= 0; i--)
        {
            if (FightActors[i] is { Side: Attacker, IsAlive: true } enemy)
                enemy.MakeActionsOnDeath();
        }
    }
}
