using SkiaSharp;

namespace Engine.Desktop;

/// <summary>
/// The parts of the window that the last frames shown changed, newest first, so that a back buffer that still holds an
/// older frame is brought up to date by copying only what changed since.
/// </summary>
internal sealed class ShownParts
{
    /// <summary>The frames remembered: a back buffer older than that is copied into whole.</summary>
    public const int Depth = 4;

    // Past so many rectangles, or so much of the window, one copy of the whole costs less than the copies one by one.
    private const int MostCopies = 16;
    private const float MostOfTheWindow = 0.6f;

    // A frame that changed the whole window, or of which nothing is known, has no parts. The lists are kept for the
    // frames that follow, which then make no garbage.
    private readonly List<SKRectI>[] _frames = [.. Enumerable.Range(0, Depth).Select(_ => new List<SKRectI>())];
    private int _newest;
    private int _count;

    /// <summary>Adds a frame just shown: the parts that it changed, or none where it was drawn whole.</summary>
    public void Add(ReadOnlySpan<SKRectI> parts)
    {
        _newest = (_newest + 1) % Depth;
        _frames[_newest].Clear();
        foreach (var part in parts)
            _frames[_newest].Add(part);
        _count = Math.Min(_count + 1, Depth);
    }

    /// <summary>Forgets the frames shown so far, as when the window's buffers were made anew at a resize.</summary>
    public void Forget() => _count = 0;

    /// <summary>
    /// Finds the parts to copy into a back buffer of the given age, which holds the frame shown that many frames before
    /// the one just added (1 for the frame before it), so that it shows the newest: false where the whole must be
    /// copied, as for an age of 0, which says nothing of what the buffer holds, or where a frame since changed the whole
    /// or is no longer remembered.
    /// </summary>
    public bool TryGetCopies(int age, SKSizeI window, List<SKRectI> copies)
    {
        copies.Clear();
        if (age < 1 || age > _count)
            return false;
        long covered = 0;
        var bounds = SKRectI.Create(window);
        for (int back = 0; back < age; back++)
        {
            var parts = _frames[(_newest - back + Depth) % Depth];
            if (parts.Count == 0)
                return false;
            foreach (var part in parts)
            {
                var within = SKRectI.Intersect(part, bounds);
                if (HasPixels(within) && !IsWithinAny(within, copies))
                {
                    RemoveWithin(within, copies);
                    copies.Add(within);
                    covered += AreaOf(within);
                }
            }
        }
        return copies.Count <= MostCopies && covered <= MostOfTheWindow * window.Width * window.Height;
    }

    /// <summary>
    /// Gathers parts into fewer rectangles that cover them all, joining two wherever the pixels that their bounds add cost
    /// less than a copy of its own, given in pixels.
    /// </summary>
    public static void Gather(ReadOnlySpan<SKRectI> parts, long pixelsPerCopy, List<SKRectI> gathered)
    {
        gathered.Clear();
        foreach (var part in parts)
        {
            if (HasPixels(part))
                gathered.Add(part);
        }
        while (gathered.Count > 1)
        {
            (int First, int Second, long Added) cheapest = (0, 0, long.MaxValue);
            for (int first = 0; first < gathered.Count; first++)
            {
                for (int second = first + 1; second < gathered.Count; second++)
                {
                    long added =
                        AreaOf(SKRectI.Union(gathered[first], gathered[second]))
                        - AreaOf(gathered[first])
                        - AreaOf(gathered[second]);
                    if (added < cheapest.Added)
                        cheapest = (first, second, added);
                }
            }
            if (cheapest.Added >= pixelsPerCopy)
                return;
            gathered[cheapest.First] = SKRectI.Union(gathered[cheapest.First], gathered[cheapest.Second]);
            gathered.RemoveAt(cheapest.Second);
        }
    }

    private static bool IsWithinAny(SKRectI part, List<SKRectI> rects)
    {
        foreach (var rect in rects)
        {
            if (rect.Contains(part))
                return true;
        }
        return false;
    }

    private static void RemoveWithin(SKRectI part, List<SKRectI> rects)
    {
        for (int i = rects.Count - 1; i >= 0; i--)
        {
            if (part.Contains(rects[i]))
                rects.RemoveAt(i);
        }
    }

    private static long AreaOf(SKRectI rect) => (long)rect.Width * rect.Height;

    /// <summary>Whether a rectangle holds any pixel: Skia calls only the rectangle of no size at the origin empty.</summary>
    public static bool HasPixels(SKRectI rect) => rect.Width > 0 && rect.Height > 0;
}
