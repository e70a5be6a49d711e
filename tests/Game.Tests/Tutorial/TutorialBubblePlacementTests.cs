using Engine;
using Game.Tutorial;

namespace Game.Tests.Tutorial;

/// <summary>Where the speech bubble goes so that it leaves uncovered what the player is pointed at.</summary>
public sealed class TutorialBubblePlacementTests
{
    private static readonly Rect Screen = new(0, 0, 1000, 2000);

    /// <summary>The bubble with its character: 300 high, 1300 up from the bottom of the screen.</summary>
    private static readonly Rect Home = new(0, 1300, 800, 300);

    public static TheoryData<string, Rect[], float> Cases =>
        new()
        {
            { "nothing to clear", [], 0 },
            { "a target beside it", [new(900, 1400, 80, 80)], 0 },
            { "a target under its top, cleared downwards", [new(100, 1550, 100, 100)], -60 },
            { "a target over its bottom, cleared upwards", [new(100, 1250, 100, 100)], 60 },
            // Above the upper one there is no room on the screen, and just below it lies the lower one.
            { "two targets", [new(100, 1550, 100, 200), new(500, 1250, 100, 80)], -360 },
            { "the nearer way of all wins", [new(100, 200, 100, 100), new(100, 1250, 100, 100)], 60 },
        };

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheBubbleMovesAsLittleAsItMustToClearEveryTarget(string what, Rect[] targets, float shift)
    {
        float moved = TutorialBubblePlacement.Shift(Home, targets, Screen, gap: 10);

        Assert.Equal(shift, moved, 0.01f);
        var placed = Home with { Y = Home.Y + moved };
        Assert.DoesNotContain(targets, target => target.Overlaps(placed));
        Assert.True(placed.YMin >= Screen.YMin && placed.YMax <= Screen.YMax, what);
    }

    [Fact]
    public void ABubbleOffTheScreenComesBackOnIt()
    {
        var tooHigh = Home with { Y = 1850 };

        Assert.Equal(-150, TutorialBubblePlacement.Shift(tooHigh, [], Screen, gap: 10), 0.01f);
    }

    [Fact]
    public void WhereNothingIsFreeItCoversAsLittleAsItCan()
    {
        // Between the two targets there are only 250 free.
        Rect[] targets = [new(0, 0, 100, 1400), new(0, 1650, 100, 350)];

        float moved = TutorialBubblePlacement.Shift(Home, targets, Screen, gap: 10);

        var placed = Home with { Y = Home.Y + moved };
        Assert.Equal(1340, placed.YMin, 0.01f);
        Assert.True(placed.YMax <= Screen.YMax);
    }

    /// <summary>What the line talks about, with the targets, and where the bubble then stands.</summary>
    public static TheoryData<string, Rect[], Rect[], float> SpokenCases =>
        new()
        {
            { "what it talks about under it, cleared upwards", [], [new(0, 1000, 1000, 400)], 110 },
            { "the nearer way past it", [], [new(0, 1500, 1000, 200)], -110 },
            // Up is blocked by the target; down past the spoken area is free.
            { "a target closes the nearer way", [new(0, 1610, 1000, 300)], [new(0, 1250, 1000, 100)], -360 },
            // Only a place over the target clears the spoken area, which therefore stays covered.
            { "the target before the spoken area", [new(0, 0, 1000, 1290)], [new(0, 1300, 1000, 700)], 0 },
        };

    [Theory]
    [MemberData(nameof(SpokenCases))]
    public void TheBubbleLeavesWhatItsLineTalksAboutUncoveredWhereTheTargetsAllowIt(
        string what,
        Rect[] targets,
        Rect[] spoken,
        float shift
    )
    {
        float moved = TutorialBubblePlacement.Shift(Home, targets, Screen, gap: 10, spoken);

        Assert.True(MathF.Abs(shift - moved) < 0.01f, $"{what}: moved {moved}, not {shift}");
        var placed = Home with { Y = Home.Y + moved };
        Assert.DoesNotContain(targets, target => target.Overlaps(placed));
    }

    /// <summary>What else the screen shows, with what the line talks about, and where the bubble then stands.</summary>
    public static TheoryData<string, Rect[], Rect[], float> ShownCases =>
        new()
        {
            { "a row under it, cleared downwards past it", [], [new(0, 1450, 1000, 200)], -160 },
            // Its rim grazes a row: no reason to move.
            { "a sliver of a row", [], [new(0, 1590, 1000, 50)], 0 },
            // Clearing the row downwards would cover what the line talks about; up there is room.
            { "what the line talks about first", [new(0, 900, 1000, 300)], [new(0, 1250, 1000, 200)], 160 },
            // Nothing to clear under the row: the bubble covers the least of it that it can.
            { "rows everywhere", [], [new(0, 0, 1000, 1350), new(0, 1350, 1000, 650)], 0 },
        };

    [Theory]
    [MemberData(nameof(ShownCases))]
    public void TheBubbleLeavesWhatTheScreenShowsUncoveredAfterWhatItsLineTalksAbout(
        string what,
        Rect[] spoken,
        Rect[] shown,
        float shift
    )
    {
        float moved = TutorialBubblePlacement.Shift(Home, [], Screen, gap: 10, spoken, shown);

        Assert.True(MathF.Abs(shift - moved) < 0.01f, $"{what}: moved {moved}, not {shift}");
        var placed = Home with { Y = Home.Y + moved };
        Assert.DoesNotContain(spoken, area => area.Overlaps(placed));
    }

    /// <summary>What the line talks about, what makes way for the bubble, and where the bubble then stands.</summary>
    public static TheoryData<string, Rect[], Rect[], float> YieldingCases =>
        new()
        {
            { "kept clear of like a target", [], [new(0, 1550, 100, 100)], -60 },
            // Up is the only way past what the line talks about, and the skip button stands in it: it must make way.
            { "what the line talks about first", [new(0, 0, 1000, 1350)], [new(0, 1620, 100, 300)], 60 },
            // Nowhere is free of what the line talks about: the bubble keeps off what would make way.
            { "nothing gained by covering it", [new(0, 0, 1000, 2000)], [new(0, 1550, 100, 100)], -60 },
        };

    [Theory]
    [MemberData(nameof(YieldingCases))]
    public void TheBubbleCoversWhatMakesWayForItOnlyToLeaveWhatItsLineTalksAboutUncovered(
        string what,
        Rect[] spoken,
        Rect[] yielding,
        float shift
    )
    {
        float moved = TutorialBubblePlacement.Shift(Home, [], Screen, gap: 10, spoken, yielding: yielding);

        Assert.True(MathF.Abs(shift - moved) < 0.01f, $"{what}: moved {moved}, not {shift}");
    }
}
