namespace Game.Tutorial;

/// <summary>
/// Where a speech bubble stands so that it leaves uncovered what the player is pointed at. It keeps its own place when
/// that is free, and otherwise moves up or down as little as it can to clear every target, staying on the screen; where
/// nothing is free it covers as little as it can.
/// </summary>
public static class TutorialBubblePlacement
{
    /// <param name="home">The bubble with its character where they would stand, in screen pixels.</param>
    /// <param name="targets">What it must leave uncovered.</param>
    /// <param name="screen">What it must stay within.</param>
    /// <param name="gap">The room to leave between the bubble and a target it moves away from.</param>
    /// <returns>How far to move it up, or down when negative, in screen pixels.</returns>
    public static float Shift(Rect home, IReadOnlyList<Rect> targets, Rect screen, float gap)
    {
        var (best, bestCovered) = Consider(home, 0, targets, screen);
        if (bestCovered == 0)
            return best;

        for (int i = 0; i < targets.Count; i++)
        {
            foreach (
                float shift in (ReadOnlySpan<float>)
                    [targets[i].YMax + gap - home.YMin, targets[i].YMin - gap - home.YMax]
            )
            {
                var (candidate, covered) = Consider(home, shift, targets, screen);
                if (covered < bestCovered || (covered == bestCovered && MathF.Abs(candidate) < MathF.Abs(best)))
                    (best, bestCovered) = (candidate, covered);
            }
        }

        return best;
    }

    /// <returns>The shift kept within the screen, and how much of the targets the bubble then covers.</returns>
    private static (float Shift, float Covered) Consider(
        Rect home,
        float shift,
        IReadOnlyList<Rect> targets,
        Rect screen
    )
    {
        shift = Math.Clamp(shift, screen.YMin - home.YMin, MathF.Max(screen.YMin - home.YMin, screen.YMax - home.YMax));
        var moved = home with { Y = home.Y + shift };
        float covered = 0;
        for (int i = 0; i < targets.Count; i++)
            covered += Overlap(moved, targets[i]);
        return (shift, covered);
    }

    private static float Overlap(Rect a, Rect b) =>
        MathF.Max(0, MathF.Min(a.XMax, b.XMax) - MathF.Max(a.X, b.X))
        * MathF.Max(0, MathF.Min(a.YMax, b.YMax) - MathF.Max(a.Y, b.Y));
}
