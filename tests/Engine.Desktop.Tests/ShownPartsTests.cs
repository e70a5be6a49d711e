using SkiaSharp;

namespace Engine.Desktop.Tests;

public sealed class ShownPartsTests
{
    private static readonly SKSizeI Window = new(40, 30);
    private static readonly SKRectI A = SKRectI.Create(0, 0, 4, 4);
    private static readonly SKRectI B = SKRectI.Create(10, 10, 6, 2);
    private static readonly SKRectI C = SKRectI.Create(20, 0, 5, 5);
    private static readonly SKRectI D = SKRectI.Create(30, 20, 3, 3);
    private static readonly SKRectI WithinD = SKRectI.Create(31, 21, 1, 1);
    private static readonly SKRectI E = SKRectI.Create(2, 20, 2, 2);

    // The frames shown, oldest first: a frame drawn whole has no parts.
    private static readonly SKRectI[][] Shown =
    [
        [A],
        [B],
        [],
        [C],
        [D, C],
    ];

    public static TheoryData<int, SKRectI[]?> Ages =>
        new()
        {
            // An age of 0 tells nothing of what the buffer holds.
            { 0, null },
            { 1, [D, C] },
            { 2, [D, C] },
            // The frame drawn whole lies between.
            { 3, null },
            { 4, null },
            // Older than the frames remembered.
            { ShownParts.Depth + 1, null },
        };

    [Theory]
    [MemberData(nameof(Ages))]
    public void ABackBufferIsGivenWhatChangedSinceItsFrameOrTheWhole(int age, SKRectI[]? expected)
    {
        var shown = new ShownParts();
        foreach (var parts in Shown)
            shown.Add(parts);
        List<SKRectI> copies = [];

        bool isInParts = shown.TryGetCopies(age, Window, copies);

        Assert.Equal(expected is not null, isInParts);
        if (expected is not null)
            Assert.Equal(expected, copies);
    }

    [Fact]
    public void AfterAResizeOnlyTheFramesSinceCount()
    {
        var shown = new ShownParts();
        shown.Add([A]);
        shown.Add([B]);
        shown.Forget();
        shown.Add([E]);
        List<SKRectI> copies = [];

        Assert.True(shown.TryGetCopies(1, Window, copies));
        Assert.Equal([E], copies);
        Assert.False(shown.TryGetCopies(2, Window, copies));
    }

    [Fact]
    public void PartsAreKeptWithinTheWindowAndOnceEach()
    {
        var shown = new ShownParts();
        shown.Add([WithinD, SKRectI.Create(38, 28, 5, 5), SKRectI.Create(50, 50, 2, 2)]);
        shown.Add([D, D]);
        List<SKRectI> copies = [];

        Assert.True(shown.TryGetCopies(2, Window, copies));
        Assert.Equal([D, SKRectI.Create(38, 28, 2, 2)], copies.OrderBy(copy => copy.Left));
    }

    [Fact]
    public void PartsThatCoverMostOfTheWindowAreCopiedWhole()
    {
        var shown = new ShownParts();
        shown.Add([SKRectI.Create(0, 0, 40, 12)]);
        shown.Add([SKRectI.Create(0, 12, 40, 12)]);
        List<SKRectI> copies = [];

        Assert.True(shown.TryGetCopies(1, Window, copies));
        Assert.False(shown.TryGetCopies(2, Window, copies));
    }

    public static TheoryData<SKRectI[], SKRectI[]> Gatherings =>
        new()
        {
            // Side by side, or one over the other: their bounds add nothing.
            { [SKRectI.Create(0, 0, 10, 10), SKRectI.Create(10, 0, 10, 10)], [SKRectI.Create(0, 0, 20, 10)] },
            { [SKRectI.Create(0, 0, 10, 10), SKRectI.Create(2, 2, 20, 20)], [SKRectI.Create(0, 0, 22, 22)] },
            // Far apart, their bounds would add more than a copy costs.
            {
                [SKRectI.Create(0, 0, 10, 10), SKRectI.Create(100, 100, 10, 10)],
                [SKRectI.Create(0, 0, 10, 10), SKRectI.Create(100, 100, 10, 10)]
            },
            // Close ones join, first the closest, and then their bounds with what lies close to them.
            {
                [
                    SKRectI.Create(0, 0, 10, 10),
                    SKRectI.Create(100, 100, 10, 10),
                    SKRectI.Create(12, 0, 10, 10),
                    SKRectI.Create(0, 12, 22, 5),
                ],
                [SKRectI.Create(0, 0, 22, 17), SKRectI.Create(100, 100, 10, 10)]
            },
            { [SKRectI.Create(5, 5, 0, 3)], [] },
        };

    [Theory]
    [MemberData(nameof(Gatherings))]
    public void PartsShownAreGatheredWhereACopyCostsMoreThanTheirBounds(SKRectI[] parts, SKRectI[] expected)
    {
        List<SKRectI> gathered = [];

        ShownParts.Gather(parts, pixelsPerCopy: 50, gathered);

        Assert.Equal(expected, gathered);
    }

    /// <summary>
    /// Windows whose swaps go round one, two or three buffers: each frame changes some parts of the picture, or the
    /// whole, and the back buffer about to be shown is given the copies for its age. Every frame shown must be the
    /// picture, to the pixel, while most copy far less than the whole.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void EveryBufferShownHoldsTheWholePicture(int buffers)
    {
        const int Frames = 200;
        var random = new Random(buffers);
        var picture = new int[Window.Width * Window.Height];
        var held = Enumerable.Range(0, buffers).Select(_ => new int[picture.Length]).ToArray();
        var shownAt = new int?[buffers];
        var shown = new ShownParts();
        List<SKRectI> copies = [];
        int framesInParts = 0;

        for (int frame = 1; frame <= Frames; frame++)
        {
            var parts = random.Next(10) == 0 ? [] : RandomParts(random);
            if (parts.Length == 0)
                Array.Fill(picture, frame);
            foreach (var part in parts)
                Fill(picture, part, frame);
            shown.Add(parts);

            int back = frame % buffers;
            int age = shownAt[back] is { } then ? frame - then : 0;
            if (shown.TryGetCopies(age, Window, copies))
            {
                framesInParts++;
                foreach (var copy in copies)
                    CopyInto(held[back], picture, copy);
            }
            else
                picture.CopyTo(held[back], 0);
            shownAt[back] = frame;

            Assert.True(held[back].SequenceEqual(picture), $"Frame {frame} shows another picture.");
        }
        Assert.InRange(framesInParts, Frames / 2, Frames);
    }

    private static SKRectI[] RandomParts(Random random) =>
        [
            .. Enumerable
                .Range(0, random.Next(1, 4))
                .Select(_ =>
                    SKRectI.Create(random.Next(-2, 38), random.Next(-2, 28), random.Next(1, 9), random.Next(1, 7))
                ),
        ];

    private static void Fill(int[] pixels, SKRectI part, int value)
    {
        var within = SKRectI.Intersect(part, SKRectI.Create(Window));
        for (int y = within.Top; y < within.Bottom; y++)
            Array.Fill(pixels, value, y * Window.Width + within.Left, within.Width);
    }

    private static void CopyInto(int[] buffer, int[] picture, SKRectI part)
    {
        for (int y = part.Top; y < part.Bottom; y++)
            Array.Copy(picture, y * Window.Width + part.Left, buffer, y * Window.Width + part.Left, part.Width);
    }
}
