namespace Engine;

/// <summary>How much the host and the renderer spend on each frame and picture, as the game chooses at start-up.</summary>
public static class QualitySettings
{
    /// <summary>
    /// Display refreshes to wait for before each frame is shown; 0 shows frames as soon as they are drawn, and leaves
    /// their pace to <see cref="Application.TargetFrameRate"/>.
    /// </summary>
    public static int VSyncCount { get; set; } = 1;

    /// <summary>
    /// Halvings of resolution that decoded textures are kept at: 0 keeps them whole, 1 at half size. Their size in
    /// layout stays that of the full picture.
    /// </summary>
    public static int GlobalTextureMipmapLimit
    {
        get;
        set => field = Math.Clamp(value, 0, MaxTextureLimit);
    }

    /// <summary>The most halvings that a texture limit can ask for.</summary>
    public const int MaxTextureLimit = 3;

    internal static void Reset() => (VSyncCount, GlobalTextureMipmapLimit) = (1, 0);
}
