namespace Game.Tutorial;

/// <summary>
/// Where a speech bubble stands so that it leaves uncovered what the player is pointed at, then what its line talks
/// about, then what would make way for it, and then what else the screen shows. It keeps its own place when that is
/// free, and otherwise moves up or down as little as it can to clear them, staying on the screen; where nothing is free
/// it covers as little as it can. Each kind weighs only among the places that cover no more of the kinds before it.
/// </summary>
public static class TutorialBubblePlacement
{
    /// <summary>
    /// The share of the bubble's area that may lie over what the screen shows without counting: the rim of a bubble that
    /// grazes a row is no reason to move it far.
    /// </summary>
    private const float ShownTolerance = 0.04f;

    /// <param name="home">The bubble with its character where they would stand, in screen pixels.</param>
    /// <param name="targets">What it must leave uncovered.</param>
    /// <param name="screen">What it must stay within.</param>
    /// <param name="gap">The room to leave between the bubble and a target it moves away from.</param>
    /// <param name="spoken">What the line talks about, to leave uncovered where the targets allow it.</param>
    /// <param name="shown">
    /// What else the screen shows, its texts, controls and pictures, to leave uncovered where the targets and what the
    /// line talks about allow it.
    /// </param>
    /// <param name="yielding">
    /// What moves elsewhere when the bubble comes over it, such as the skip button: kept clear of like a target, but not
    /// at the cost of covering what the line talks about.
    /// </param>
    /// <returns>How far to move it up, or down when negative, in screen pixels.</returns>
    public static float Shift(
        Rect home,
        IReadOnlyList<Rect> targets,
        Rect screen,
        float gap,
        IReadOnlyList<Rect>? spoken = null,
        IReadOnlyList<Rect>? shown = null,
        IReadOnlyList<Rect>? yielding = null
    )
    {
        var areas = new Areas(
            targets,
            spoken ?? [],
            yielding ?? [],
            shown ?? [],
            home.Width * home.Height * ShownTolerance
        );
        var best = Consider(home, 0, areas, screen);
        if (best.Covered == 0 && best.Spoken == 0 && best.Yielding == 0 && best.Shown <= areas.Tolerance)
            return best.Shift;

        foreach (
            var list in (ReadOnlySpan<IReadOnlyList<Rect>>)[areas.Targets, areas.Spoken, areas.Yielding, areas.Shown]
        )
        {
            for (int i = 0; i < list.Count; i++)
            {
                // Of what the screen shows, only what lies beside it can be cleared by moving up or down: the rest
                // gives no place worth weighing, and there is much of it.
                if (list == areas.Shown && (list[i].XMax <= home.X || list[i].X >= home.XMax))
                    continue;

                foreach (
                    float shift in (ReadOnlySpan<float>)[list[i].YMax + gap - home.YMin, list[i].YMin - gap - home.YMax]
                )
                {
                    var candidate = Consider(home, shift, areas, screen);
                    if (IsBetter(candidate, best, areas.Tolerance))
                        best = candidate;
                }
            }
        }

        return best.Shift;
    }

    private readonly record struct Areas(
        IReadOnlyList<Rect> Targets,
        IReadOnlyList<Rect> Spoken,
        IReadOnlyList<Rect> Yielding,
        IReadOnlyList<Rect> Shown,
        float Tolerance
    );

    private readonly record struct Place(float Shift, float Covered, float Spoken, float Yielding, float Shown);

    private static bool IsBetter(Place candidate, Place best, float tolerance) =>
        candidate.Covered != best.Covered ? candidate.Covered < best.Covered
        : candidate.Spoken != best.Spoken ? candidate.Spoken < best.Spoken
        : candidate.Yielding != best.Yielding ? candidate.Yielding < best.Yielding
        : MathF.Abs(candidate.Shown - best.Shown) > tolerance ? candidate.Shown < best.Shown
        : MathF.Abs(candidate.Shift) < MathF.Abs(best.Shift);

    /// <returns>The shift kept within the screen, and how much of each kind of area the bubble then covers.</returns>
    private static Place Consider(Rect home, float shift, Areas areas, Rect screen)
    {
        shift = Math.Clamp(shift, screen.YMin - home.YMin, MathF.Max(screen.YMin - home.YMin, screen.YMax - home.YMax));
        var moved = home with { Y = home.Y + shift };
        return new Place(
            shift,
            TutorialScreenContent.Covered(moved, areas.Targets),
            TutorialScreenContent.Covered(moved, areas.Spoken),
            TutorialScreenContent.Covered(moved, areas.Yielding),
            TutorialScreenContent.Covered(moved, areas.Shown)
        );
    }
}
