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

    // A frame that changed the whole window, or of which nothing is known, has no parts.
    private readonly SKRectI[]?[] _frames = new SKRectI[]?[Depth];
    private int _newest;
    private int _count;

    /// <summary>Adds a frame just shown: the parts that it changed, or none where it was drawn whole.</summary>
    public void Add(ReadOnlySpan<SKRectI> parts)
    {
        _newest = (_newest + 1) % Depth;
        _frames[_newest] = parts.IsEmpty ? null : parts.ToArray();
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
            if (_frames[(_newest - back + Depth) % Depth] is not { } parts)
                return false;
            foreach (var part in parts)
            {
                var within = SKRectI.Intersect(part, bounds);
                if (within.IsEmpty || copies.Exists(copy => copy.Contains(within)))
                    continue;
                copies.RemoveAll(within.Contains);
                copies.Add(within);
                covered += (long)within.Width * within.Height;
            }
        }
        return copies.Count <= MostCopies && covered <= MostOfTheWindow * window.Width * window.Height;
    }
}
