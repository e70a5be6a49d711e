/*
 * Applies what units bring into the fight before its first step: element bonuses, then passive
 * ultimates. StartFight calls both after all its units are placed, because ApplyElements counts
 * the holders of a side. ChooseTier picks at most one tier per side and element, and ApplyElement
 * creates its effects.
 */
namespace Fight;

public partial class Fight
{
    private void ApplyElements()
    {
        foreach (var side in (ReadOnlySpan<byte>)[Defender, Attacker])
        {
            foreach (var element in Enum.GetValues<ElementType>())
            {
                var holders = FightActors.FindAll(actor => actor.Side == side && actor.Elements.Contains(element));
                if (holders.Count > 0 && ChooseTier(element, holders) is { } tier)
                    ApplyElement(GetEffect(tier.EffectId), holders);
            }
        }
    }

    private ElementEffectInfo? ChooseTier(ElementType element, List<FightActor> holders)
    {
        // The round's element needs no number of figures: a single holder gets this tier.
        if (RoundEffect?.Element == element)
            return RoundEffect;

        // Units of the same figure count once: figures 7, 7 and 9 make 2, so of tiers for 2 and 4
        // the one for 2 wins. With no tier reached the result is null.
        var figures = holders.DistinctBy(actor => actor.RecordId).Count();
        return Info
            .ElementsEffects.Where(tier => tier.Element == element && tier.Count <= figures)
            .MaxBy(tier => tier.Count);
    }

    private void ApplyElement(EffectInfo effect, List<FightActor> holders)
    {
        if (effect.Team == EffectTeam.Own)
        {
            foreach (var holder in holders)
                AddEffect(effect, new EffectTarget(holder, holder));
            return;
        }

        // One holder, the first to enter, stands as master for the whole side; isApplied tells the
        // test whether an earlier unit already took the effect.
        var master = holders[0];
        var isApplied = false;
        foreach (var actor in FightActors)
        {
            if (!effect.IsAppliedToTarget(actor, master, isApplied))
                continue;

            AddEffect(effect, new EffectTarget(master, actor));
            isApplied = true;
        }
    }

    private void ApplyPassiveUltimates()
    {
        foreach (var actor in FightActors)
        {
            if (actor.Ultimate is not { Info.Type: UltimateType.Passive } ultimate)
                continue;

            GetFinder(ultimate.Info.FindTarget).FindTargetsAndApply(actor, ultimate);
            // A passive ultimate is spent once applied, so the unit goes into the steps without
            // one.
            actor.Ultimate = null;
        }
    }
}
