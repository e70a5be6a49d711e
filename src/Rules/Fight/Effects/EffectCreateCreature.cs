/*
 * Places up to Info.Count creatures, treating a count below 1 as 1, and fewer when free cells run
 * out. Each one joins the master's side, facing along the angle between its cell and the centre,
 * and receives inherited stats before the effect's own buffs.
 */
namespace Fight;

/// <summary>Summons creatures on the free cells around its aim, ring by ring.</summary>
internal sealed class EffectCreateCreature(EffectTarget target, EffectInfo info, Fight fight)
    : Effect(target, info, fight)
{
    private const int InheritedBuffId = -1;

    public override void MakeEffect()
    {
        if (!Master.CanBeUltimated || !Master.IsAlive)
            return;

        var centre = Target.Cell ?? TargetActor.Coords;
        // The cells are produced lazily, so one summon is complete before the next cell is checked
        // against the desk.
        foreach (var cell in FreeCellsAround(centre).Take(Math.Max(Info.Count, 1)))
            Summon(cell, centre);
    }

    private IEnumerable<Point> FreeCellsAround(Point centre)
    {
        // Rings start at 1, so the aimed cell itself is not used and a radius below 1 summons
        // nothing.
        for (var ring = 1; ring <= Info.Radius && ring < Fight.BoardSize; ring++)
        {
            foreach (var cell in BoardGeometry.Square(centre, ring))
            {
                // Square returns the filled block, so inner cells are dropped here: away from the
                // edges, ring 2 keeps 16 of 25 cells.
                var isOnRing = Math.Max(Math.Abs(cell.X - centre.X), Math.Abs(cell.Y - centre.Y)) == ring;
                if (isOnRing && !Fight.Desk[cell.X, cell.Y])
                    yield return cell;
            }
        }
    }

    private void Summon(Point cell, Point centre)
    {
        var rotation = MathUtil.GetAngle(cell, centre);
        var data = new FightActorData(Info.CreatureId, Info.CreatureLevel, Master.Side, rotation, cell, CardLevel: 1);
        var creature = Fight.AddFightActor(data, isSummoned: true);

        InheritStats(creature);
        creature.BuffActor.Add(Master, Info.BuffIds, totalUnitsCount: 1);
        creature.BuffActor.ActionsPerStep();
        creature.CalculateCoords();
        LogEffect(Info, targetId: -1, cell);
    }

    /// <summary>For each listed buff the creature gets its master's value of that stat on top of its own.</summary>
    private void InheritStats(FightActor creature)
    {
        foreach (var id in Info.BuffIds)
        {
            // A buff whose type matches no stat of the master passes nothing on; with a master's
            // value of 5, the creature gets an added 5.
            if (Master.Stats.Find(Fight.GetBuff(id).Type) is not { } stat)
                continue;

            var inherited = new BuffInfo(InheritedBuffId, stat.Type, BuffMathType.Add, stat.Value);
            creature.BuffActor.Add(Master, inherited, totalUnitsCount: 1);
        }
    }
}
