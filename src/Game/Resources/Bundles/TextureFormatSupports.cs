/*
 * Answers whether the current graphics device can decode each texture family, by testing the
 * family's format numbers and remembering the result.
 */
namespace Game;

/// <summary>Whether the graphics device decodes a family of compressed textures. A device is asked once for each family.</summary>
public static class TextureFormatSupports
{
    private static readonly Family Dxt = new(10, 12, 29, 28);
    /// <summary>
    /// Covers the twelve numbers from 48 to 59.
    /// </summary>
    private static readonly Family Astc = new([.. Enumerable.Range(48, 12)]);
    private static readonly Family Pvrtc = new(30, 32, 31, 33);
    private static readonly Family Etc2 = new(45, 46, 47, 41, 43, 44, 42);

    public static bool DXT => Dxt.IsSupported();
    public static bool ASTC => Astc.IsSupported();
    public static bool PVRTC => Pvrtc.IsSupported();
    public static bool ETC2 => Etc2.IsSupported();

    private sealed class Family(params int[] formats)
    {
        private Device? _asked;
        private bool _answer;

        public bool IsSupported()
        {
            // One supported format is enough for the whole family. The answer holds until
            // Device.Current is a different device.
            if (_asked != Device.Current)
                (_asked, _answer) = (Device.Current, formats.Any(Device.Current.SupportsTextureFormat));
            return _answer;
        }
    }
}
