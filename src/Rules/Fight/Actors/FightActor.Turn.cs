/*
 * Runs one unit's turn in a fight that advances in numbered steps. ActionsPerStep settles the
 * target, then hands over to the ultimate, TryToAttack or TryToMove. Swings and jumps last several
 * steps: their end is stored as a step number, and later turns compare it with Fight.CurrentStep.
 * Units share Fight.Desk, where true marks a taken cell, so a jump must update it together with
 * Coords. CalculateCoords only derives the position between two cells and decides nothing.
 */
namespace Fight;

internal partial class FightActor
{
    private const double AimTolerance = 0.1;

    /// <summary>The float 0.8 widened, not the double: peers show a jump with exactly this share of its time.</summary>
    private const double ShownJumpShare = 0.8f;
    /// <summary>
    /// Starting bounds of the searches below. Comparisons are strict, so a cell that costs this
    /// much or more is not chosen on cost alone.
    /// </summary>
    private const double NoMoveCost = 1e9;
    private const double NoDistance = 1e8;

    private static readonly Point[] Neighbours = [new(1, 0), new(-1, 0), new(0, 1), new(0, -1)];

    // The order breaks ties between equally good moves.
    private static readonly Point[] ScanOrder =
    [
        .. from x in Enumerable.Range(0, Fight.BoardSize)
        from y in Enumerable.Range(0, Fight.BoardSize)
        select new Point(x, y),
    ];

    /// <summary>
    /// The number of steps between a strike and the next attack, before rounding: a speed of 0.25
    /// gives 4.
    /// </summary>
    private float getAttackSpeedFactor => 1f / Stats.AttackSpeed.AsFloat;

    /// <summary>The unit's turn: choose a target, then cast, strike or move.</summary>
    public void ActionsPerStep()
    {
        if (!IsAlive)
            return;

        if (!HasValidTarget)
            Target = null;

        // A unit in mid-jump keeps its target even when it is out of range; otherwise an
        // unreachable target is weighed again against the rest.
        var needsTarget = Target is null || (!IsJumping && !IsInAttackRange(Target));
        if (needsTarget && !BuffActor.IsContains(BuffType.AttackMaster))
            SelectTarget();

        // The ultimate is tried first, so it can fire without a target, and success ends the turn.
        // Target is read afterwards and so reflects any change made by the cast.
        if (Ultimate?.TryToUltimate() == true || Target is not { } target)
            return;

        if (IsInAttackRange(target))
            TryToAttack(target);
        else
            TryToMove(target);
    }

    public bool IsCanSelectTarget(FightActor target) =>
        target != this && (!IsSurroundedActor(target) || IsInAttackRange(target));

    /// <summary>Updates the position along the current jump.</summary>
    public void CalculateCoords()
    {
        // MoveSpeed is the length of a jump in steps, so a larger value means a slower jump. The
        // quotient falls from 1 at the old cell to 0 at Coords; once it is negative, the position
        // is left alone.
        var remaining = (FinishMovingStep - Fight.CurrentStep) / Fight.Info.MoveSpeed;
        if (remaining >= 0)
            IntermediateCoords = MathUtil.Lerp(PreviousCoords, Coords, 1 - MathUtil.Clamp01(remaining));
    }

    private bool IsInAttackRange(FightActor target) => GetDistance(target) <= Stats.AttackRadius.Value;

    /// <summary>
    /// Cells off the board count as blocked: a unit in the corner (0, 0) is surrounded once (1, 0)
    /// and (0, 1) are taken. The validity check must come first, as it guards the index into Desk.
    /// </summary>
    private bool IsSurroundedActor(FightActor target)
    {
        foreach (var offset in Neighbours)
        {
            var cell = target.Coords + offset;
            if (Fight.IsValidCell(cell) && !Fight.Desk[cell.X, cell.Y])
                return false;
        }

        return true;
    }

    private void SelectTarget()
    {
        var previous = Target;
        if (Target is not null && IsSurroundedActor(Target) && !IsInAttackRange(Target))
            Target = null;

        // The current target gets no head start, and the first of equal scores wins. If no enemy
        // qualifies, Target stays as it was left above.
        var best = double.MinValue;
        foreach (var enemy in Fight.FightActors)
        {
            if (enemy.Side == Side || !enemy.CanBeTargeted)
                continue;

            var score = Priorities.Weigh(enemy, this) - Priorities.MoveCost(Coords, enemy.Coords);
            if (score > best && IsCanSelectTarget(enemy))
                (Target, best) = (enemy, score);
        }

        if (Target != previous)
            LogTarget();
    }

    private void TryToAttack(FightActor target)
    {
        var step = Fight.CurrentStep;
        if (IsJumping || target.IsJumping || !CanBeAttacked || step < СanAttackOnStep)
            return;

        // No swing is under way, so this step goes into either turning or starting one.
        if (FinishAttackAnimationStep < step)
        {
            var turn = MathUtil.DeltaAngle(Rotation, MathUtil.GetAngle(Coords, target.Coords));
            if (Math.Abs(turn) >= AimTolerance)
                Turn(turn);
            else
                StartSwing();
        }

        // Not an else: a swing whose length rounds to 0 ends on this same step and must strike
        // now. The strike needs this exact step, so a swing whose last step does not get here
        // deals no damage. The pause counts from the strike: one at step 13 with a factor of 4
        // allows the next attack at step 17.
        if (FinishAttackAnimationStep == step)
        {
            СanAttackOnStep = step + MathUtil.RoundToInt(getAttackSpeedFactor);
            Fight.Damages.Add(new PhysicalDamage(Fight, this, target));
        }
    }

    // Only left turns are limited, and a small right turn overshoots. Peers rely on both.
    private void Turn(double angle)
    {
        // With a RotateSpeed of 30, a difference of 90 is turned at once, -90 becomes -30, -10
        // stays -10, and 10 becomes 30, which the next step corrects by -20.
        Rotation += Math.Max(angle, Fight.Info.RotateSpeed * MathUtil.Sign(angle));
        LogAiming(Rotation, Fight.TimePerStep);
    }

    private void StartSwing()
    {
        // Speed above the base shortens the swing: base 1 and current 2 give 0.5, so a length of 4
        // steps takes 2.
        var ratio = (float)Stats.AttackSpeed.BaseValue / Stats.AttackSpeed.AsFloat;
        FinishAttackAnimationStep = Fight.CurrentStep + MathUtil.RoundToInt(Stats.AttackAnimationLength * ratio);
        Fight.AddFightLog(
            FightActionType.AttackAnimation,
            ObjectId,
            ratio,
            Fight.GetAttackSound(RecordId),
            Stats.AttackAnimationLength * Fight.TimePerStep * ratio
        );
    }

    private void TryToMove(FightActor target)
    {
        if (IsJumping || Fight.CurrentStep < FinishAttackAnimationStep || !CanBeMoved || !target.CanBeTargeted)
            return;

        if (FindDestination(target.Coords) is { } destination)
            JumpTo(destination);
    }

    private Point? FindDestination(Point goal)
    {
        Point? best = null;
        var (bestCost, bestDistance) = (NoMoveCost, NoDistance);
        foreach (var cell in ScanOrder)
        {
            if (Fight.Desk[cell.X, cell.Y])
                continue;
            // One striking cell is enough to drop the approach search. The second search then
            // picks among striking cells by cost from the unit, not from the goal; best serves
            // only if it finds none below the bound.
            if (CanStrikeFrom(cell, goal))
                return FindCheapestStrikingCell(goal) ?? best;

            var cost = Priorities.MoveCost(cell, goal);
            var distance = MathUtil.Distance(cell, goal);
            if (CanJumpTo(cell) && (cost < bestCost || (cost == bestCost && distance < bestDistance)))
                (best, bestCost, bestDistance) = (cell, cost, distance);
        }

        // Null when no free cell lies within the move radius; the unit then stays where it is.
        return best;
    }

    private Point? FindCheapestStrikingCell(Point goal)
    {
        Point? best = null;
        var bestCost = NoMoveCost;
        foreach (var cell in ScanOrder)
        {
            if (Fight.Desk[cell.X, cell.Y] || !CanStrikeFrom(cell, goal))
                continue;

            var cost = Priorities.MoveCost(cell, Coords);
            if (cost < bestCost)
                (best, bestCost) = (cell, cost);
        }

        return best;
    }

    private bool CanJumpTo(Point cell) => MathUtil.Distance(cell, Coords) <= Stats.MoveRadius.Value;

    private bool CanStrikeFrom(Point cell, Point goal) =>
        CanJumpTo(cell) && MathUtil.Distance(cell, goal) <= Stats.AttackRadius.Value;

    private void JumpTo(Point cell)
    {
        // The new cell is taken and the old one freed as the jump starts, so units acting later in
        // this step already see the move. The old cell must be freed and saved before Coords is
        // overwritten.
        Fight.Desk[cell.X, cell.Y] = true;
        Fight.Desk[Coords.X, Coords.Y] = false;
        PreviousCoords = Coords;
        IntermediateCoords = new IntermediatePoint(Coords);
        Coords = cell;
        Rotation = MathUtil.GetAngle(PreviousCoords, cell);

        var steps = Fight.Info.MoveSpeed;
        Fight.AddFightLog(
            FightActionType.JumpAnimation,
            ObjectId,
            cell,
            Rotation,
            steps * Fight.TimePerStep * ShownJumpShare
        );
        FinishMovingStep = steps + Fight.CurrentStep;
    }
}
