/*
 * Draws a line from the caster to each cell in range, sums the prices of the other units on it,
 * and sends the effects along the best one. FindBestLine returns an empty list when no line meets
 * a unit, and FindTargetsAndApply then returns false. The caster's own cell anchors the line but
 * gets no effect.
 */
namespace Fight;

/// <summary>The most valuable straight line from the caster; the longer of two equal ones.</summary>
internal sealed class DirectionUltimateCellFinder(Fight fight) : UltimateTargetFinder(fight)
{
    public override bool FindTargetsAndApply(FightActor actor, Ultimate ultimate)
    {
        if (FindBestLine(actor, ultimate.Info) is not [var first, ..] line)
            return false;

        // The aim, line[^1], and the delays below both rely on the caster's cell coming first.
        if (first != actor.Coords)
            line.Reverse();

        // The effects run outward over the ultimate's duration.
        var turn = ProcessRotationDelay(ultimate, actor, line[^1]);
        var targets = new List<EffectTarget>();
        // A line of five cells gives four targets, at 1/4, 2/4, 3/4 and 4/4 of the duration.
        for (var i = 1; i < line.Count; i++)
            targets.Add(new(actor, Target: null, line[i], turn.Delay + ultimate.Info.Duration * i / (line.Count - 1)));

        ultimate.ApplyAction(targets);
        turn.ApplyRotation();
        return true;
    }

    private List<Point> FindBestLine(FightActor actor, UltimateInfo info)
    {
        var others = Fight.FightActors.Where(unit => unit != actor).ToDictionary(unit => unit.Coords);
        var best = new Best<List<Point>>([]);
        foreach (var end in BoardGeometry.Square(actor.Coords, MathUtil.CeilToInt(info.Radius)))
        {
            if (end == actor.Coords || MathUtil.Distance(end, actor.Coords) > info.Radius)
                continue;

            var line = BoardGeometry.BresenhamLine(actor.Coords, end);
            double? price = null;
            foreach (var cell in line)
            {
                if (others.TryGetValue(cell, out var unit))
                    price = (price ?? 0) + CalculatePrice(unit, info.Priority, actor);
            }

            if (price is { } total)
                best.Offer(line, total, winsTie: line.Count > best.Candidate.Count);
        }

        return best.Candidate;
    }
}
