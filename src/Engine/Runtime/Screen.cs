using System.Numerics;

namespace Engine;

/// <summary>The area the game is drawn in, in pixels, with the origin at the lower left. Letterbox bars are not part of it.</summary>
public static class Screen
{
    private const int DefaultWidth = 1080;
    private const int DefaultHeight = 1920;

    /// <summary>What lies behind the game: the colour of the letterbox bars, and of the shade under a dialog.</summary>
    public static readonly Color Backdrop = Color.Hex(0x160C26);

    public static event Action? Resized;

    public static int Width { get; private set; } = DefaultWidth;
    public static int Height { get; private set; } = DefaultHeight;
    public static Vector2 Size => new(Width, Height);

    /// <summary>A window has no notches, so all of it is safe.</summary>
    public static Rect SafeArea => new(0, 0, Width, Height);

    /// <summary>
    /// Seconds without input after which the system may dim the display and let it sleep; <see cref="NeverSleep"/> keeps it
    /// awake while the game runs, and <see cref="SystemSetting"/> leaves it to the system.
    /// </summary>
    public static int SleepTimeout { get; set; } = SystemSetting;

    public const int NeverSleep = -1;
    public const int SystemSetting = -2;

    public static void Resize(int width, int height)
    {
        if (width <= 0 || height <= 0 || (width, height) == (Width, Height))
            return;
        (Width, Height) = (width, height);
        UI.Canvas.FitAllToScreen();
        LogConsole.Guard(Resized);
    }

    internal static void Reset()
    {
        Resized = null;
        (Width, Height) = (DefaultWidth, DefaultHeight);
        SleepTimeout = SystemSetting;
    }
}
