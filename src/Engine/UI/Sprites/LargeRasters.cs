using SkiaSharp;

namespace Engine.UI;

/// <summary>
/// Frees the sprites' rasters of backdrop size once they are no longer shown, since each takes megabytes, and the
/// pictures of their own that sprites keep on a graphics card, whatever their size: those are the sprites too large for
/// the atlas, a window's art drawn at each size that its opening passes through, which would otherwise stay for good.
/// </summary>
public static class LargeRasters
{
    private const float LeastShareOfScreen = 0.6f;

    private static readonly Dictionary<SKImage, (Sprite Owner, bool IsUsed)> Watched = [];

    /// <summary>Frees those that nobody has asked for since the last call; true if there were any.</summary>
    public static bool FreeUnused()
    {
        int before = Watched.Count;
        foreach (var (image, (owner, isUsed)) in Watched)
        {
            if (isUsed)
            {
                Watched[image] = (owner, IsUsed: false);
                continue;
            }
            Watched.Remove(image);
            owner.Forget(image);
            Release(image);
        }
        return Watched.Count < before;
    }

    /// <summary>Stops watching an image that its owner lets go of itself, and disposes it.</summary>
    internal static void Forget(SKImage image)
    {
        Watched.Remove(image);
        Release(image);
    }

    private static void Release(SKImage image)
    {
        if (image.IsTextureBacked)
            Sprite.BytesOnCards -= Sprite.BytesOf(image);
        image.Dispose();
    }

    internal static void Watch(Sprite owner, SKImage image)
    {
        if (image.IsTextureBacked || image.Width * image.Height >= LeastShareOfScreen * Screen.Width * Screen.Height)
            Watched[image] = (owner, IsUsed: true);
    }

    internal static SKImage MarkUsed(SKImage image)
    {
        if (Watched.TryGetValue(image, out var entry))
            Watched[image] = entry with { IsUsed = true };
        return image;
    }
}
