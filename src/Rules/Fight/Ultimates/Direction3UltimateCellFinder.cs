/*
 * Tries one fan for each cell of a square ring around the caster and fires the one whose lanes
 * hold the highest summed price. FindBestFan prices the other units by cell, has GetLanes draw
 * three lanes for each aim, and returns null when no fan meets a unit. FindTargetsAndApply then
 * gets the turn first, because its delay goes into the effect times, applies the ultimate, and
 * applies the rotation last.
 */
namespace Fight;

/// <summary>The most valuable fan of three lanes from the caster; of two equal ones, the smaller turn.</summary>
internal sealed class Direction3UltimateCellFinder(Fight fight) : UltimateTargetFinder(fight)
{
    private const double HalfTurn = 180;

    // The eight neighbours in turning order, the first two repeated so that each has one on either side.
    private static readonly Point[] SubDirections =
    [
        new(-1, -1),
        new(-1, 0),
        new(-1, 1),
        new(0, 1),
        new(1, 1),
        new(1, 0),
        new(1, -1),
        new(0, -1),
        new(-1, -1),
        new(-1, 0),
    ];

    public override bool FindTargetsAndApply(FightActor actor, Ultimate ultimate)
    {
        if (FindBestFan(actor, ultimate.Info) is not { } fan)
            return false;

        var turn = ProcessRotationDelay(ultimate, actor, fan.Aim);
        // Ring cells are not checked against the board, so the aim can lie off it and is clamped
        // for this effect.
        List<EffectTarget> targets = [new(actor, actor, BoardGeometry.ClampCell(fan.Aim))];
        foreach (var lane in fan.Lanes)
            AddTargets(targets, lane, actor, ultimate.Info.Duration, turn.Delay);

        ultimate.ApplyAction(targets);
        turn.ApplyRotation();
        return true;
    }

    private Fan? FindBestFan(FightActor actor, UltimateInfo info)
    {
        var radius = MathUtil.FloorToInt(info.Radius);
        // A ring of radius 0 has only two entries, so the loop below would try no fan at all.
        if (radius < 1)
            throw new FightConfigurationException($"Ultimate {info.ID} is a fan and needs a radius of 1 or more.");

        // Units of both sides are priced. ToDictionary throws on a repeated key, so no two of them
        // may share a cell.
        var prices = Fight
            .FightActors.Where(unit => unit != actor)
            .ToDictionary(unit => unit.Coords, unit => CalculatePrice(unit, info.Priority, actor));
        var ring = Ring(radius);
        var best = new Best<Fan?>(null);
        // The ring ends with its first two offsets again, so these bounds try each of the 8 *
        // radius aims once, with a neighbour on both sides.
        for (var k = 1; k < ring.Count - 1; k++)
        {
            var lanes = GetLanes(actor.Coords, ring, k, info.Radius);
            if (CalculatePriceForAllPoints(lanes, prices) is not { } price)
                continue;

            var turn = Math.Abs(MathUtil.DeltaAngle(actor.Rotation, MathUtil.GetAngle(Point.Zero, ring[k])));
            best.Offer(
                new Fan(actor.Coords + ring[k], turn, lanes),
                price,
                winsTie: turn < (best.Candidate?.Turn ?? HalfTurn)
            );
        }

        return best.Candidate;
    }

    /// <summary>The offsets of a square ring clockwise from its left middle, with one more at either end.</summary>
    private static List<Point> Ring(int radius)
    {
        var offset = new Point(-radius, -1);
        var direction = new Point(0, 1);
        List<Point> ring = [offset];
        while (ring.Count < 8 * radius + 2)
        {
            var next = offset + direction;
            if (Math.Abs(next.X) > radius || Math.Abs(next.Y) > radius)
                direction = new Point(direction.Y, -direction.X);
            else
                ring.Add(offset = next);
        }

        return ring;
    }

    /// <summary>The centre, previous and next lane. The first lane that reaches a cell claims it.</summary>
    private static List<Point>[] GetLanes(Point origin, List<Point> ring, int k, double radius)
    {
        // The signs of the offset choose the first step: (2, 1) gives 3, plus 1 is entry 4, which
        // is (1, 1). The result lies between 1 and 8, so adding a side of -1 or 1 stays inside the
        // ten entries.
        var subIndex = GetSubIndexByPoint(ring[k]) + 1;
        var claimed = new HashSet<Point>();
        return [Lane(0), Lane(-1), Lane(1)];

        List<Point> Lane(int side)
        {
            var start = origin + SubDirections[subIndex + side];
            var lane = BoardGeometry.BresenhamLine(start, origin + ring[k + side]);
            // Claiming is tested last, so a cell that is off the board or too far away is not
            // claimed.
            lane.RemoveAll(cell =>
                !Fight.IsValidCell(cell) || MathUtil.Distance(cell, origin) > radius || !claimed.Add(cell)
            );

            // A lane along an axis keeps its line's order even when that runs inward.
            if (lane is [var first, ..] && first.X != start.X && first.Y != start.Y)
                lane.Reverse();
            return lane;
        }
    }

    private static int GetSubIndexByPoint(Point offset) =>
        Math.Sign(offset.Y) switch
        {
            1 => Math.Sign(offset.X) + 2,
            -1 => 6 - Math.Sign(offset.X),
            _ => 2 * Math.Sign(offset.X) + 2,
        };

    /// <returns>Nothing when no lane holds a unit.</returns>
    private static double? CalculatePriceForAllPoints(List<Point>[] lanes, Dictionary<Point, double> prices)
    {
        // Null means that no unit was met; a fan whose prices add up to 0 still competes.
        double? total = null;
        foreach (var lane in lanes)
        {
            foreach (var cell in lane)
            {
                if (prices.TryGetValue(cell, out var price))
                    total = (total ?? 0) + price;
            }
        }

        return total;
    }

    private static void AddTargets(
        List<EffectTarget> targets,
        List<Point> lane,
        FightActor actor,
        double duration,
        double rotationDelay
    )
    {
        for (var i = 0; i < lane.Count; i++)
        {
            // Four cells and a duration of 2 give delays of 0, 0.5, 1 and 1.5 after the turn; a
            // lone cell waits the full 2.
            var share = lane.Count == 1 ? 1 : (double)i / lane.Count;
            targets.Add(new EffectTarget(actor, Target: null, lane[i], rotationDelay + share * duration));
        }
    }

    private sealed record Fan(Point Aim, double Turn, List<Point>[] Lanes);
}
