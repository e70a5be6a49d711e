namespace Game.Tutorial;

/// <summary>
/// Where a speech bubble stands so that it leaves uncovered what the player is pointed at, and then what its line talks
/// about. It keeps its own place when that is free, and otherwise moves up or down as little as it can to clear every
/// target, staying on the screen; where nothing is free it covers as little as it can. The areas that the line talks
/// about weigh only among the places that cover no more of the targets.
/// </summary>
public static class TutorialBubblePlacement
{
    /// <param name="home">The bubble with its character where they would stand, in screen pixels.</param>
    /// <param name="targets">What it must leave uncovered.</param>
    /// <param name="screen">What it must stay within.</param>
    /// <param name="gap">The room to leave between the bubble and a target it moves away from.</param>
    /// <param name="spoken">What the line talks about, to leave uncovered where the targets allow it.</param>
    /// <returns>How far to move it up, or down when negative, in screen pixels.</returns>
    public static float Shift(
        Rect home,
        IReadOnlyList<Rect> targets,
        Rect screen,
        float gap,
        IReadOnlyList<Rect>? spoken = null
    )
    {
        spoken ??= [];
        var best = Consider(home, 0, targets, spoken, screen);
        if (best.Covered == 0 && best.Spoken == 0)
            return best.Shift;

        foreach (var list in (ReadOnlySpan<IReadOnlyList<Rect>>)[targets, spoken])
        {
            for (int i = 0; i < list.Count; i++)
            {
                foreach (
                    float shift in (ReadOnlySpan<float>)[list[i].YMax + gap - home.YMin, list[i].YMin - gap - home.YMax]
                )
                {
                    var candidate = Consider(home, shift, targets, spoken, screen);
                    if (IsBetter(candidate, best))
                        best = candidate;
                }
            }
        }

        return best.Shift;
    }

    private static bool IsBetter(
        (float Shift, float Covered, float Spoken) candidate,
        (float Shift, float Covered, float Spoken) best
    ) =>
        candidate.Covered != best.Covered ? candidate.Covered < best.Covered
        : candidate.Spoken != best.Spoken ? candidate.Spoken < best.Spoken
        : MathF.Abs(candidate.Shift) < MathF.Abs(best.Shift);

    /// <returns>The shift kept within the screen, and how much of the targets and of the spoken areas the bubble then covers.</returns>
    private static (float Shift, float Covered, float Spoken) Consider(
        Rect home,
        float shift,
        IReadOnlyList<Rect> targets,
        IReadOnlyList<Rect> spoken,
        Rect screen
    )
    {
        shift = Math.Clamp(shift, screen.YMin - home.YMin, MathF.Max(screen.YMin - home.YMin, screen.YMax - home.YMax));
        var moved = home with { Y = home.Y + shift };
        return (shift, Covered(moved, targets), Covered(moved, spoken));
    }

    private static float Covered(Rect bubble, IReadOnlyList<Rect> areas)
    {
        float covered = 0;
        for (int i = 0; i < areas.Count; i++)
            covered += Overlap(bubble, areas[i]);
        return covered;
    }

    private static float Overlap(Rect a, Rect b) =>
        MathF.Max(0, MathF.Min(a.XMax, b.XMax) - MathF.Max(a.X, b.X))
        * MathF.Max(0, MathF.Min(a.YMax, b.YMax) - MathF.Max(a.Y, b.Y));
}
