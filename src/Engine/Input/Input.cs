using System.Numerics;

namespace Engine;

/// <summary>Where a touch is in its life.</summary>
public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}

/// <summary>What the player does in this frame. There is one pointer: the finger, or the left mouse button.</summary>
public static class Input
{
    /// <summary>In screen pixels, from the lower left.</summary>
    public static Vector2 PointerPosition { get; internal set; }

    public static Vector2 PointerDelta { get; internal set; }
    public static bool IsPointerHeld { get; internal set; }
    public static bool PointerWentDown { get; internal set; }
    public static bool PointerWentUp { get; internal set; }

    /// <summary>Wheel notches; positive is away from the player.</summary>
    public static float Wheel { get; internal set; }

    public static int TouchCount => IsPointerHeld || PointerWentUp ? 1 : 0;

    /// <summary>The text that an input method is still composing.</summary>
    public static string Composition { get; internal set; } = "";

    /// <summary>Where on the screen text is being entered; the host turns text input on while there is such a place.</summary>
    public static Rect? TextEntryArea { get; set; }

    /// <summary>The keys and text of this frame, in the order they came.</summary>
    internal static List<Keystroke> Keystrokes { get; } = [];

    /// <summary>The keys that are down now, from their press to their release.</summary>
    internal static HashSet<Key> HeldKeys { get; } = [];

    /// <summary>Whether the key is down, from the frame of its press until its release.</summary>
    public static bool IsKeyHeld(Key key) => HeldKeys.Contains(key);

    public static bool WasPressed(Key key)
    {
        foreach (var stroke in Keystrokes)
        {
            if (stroke.Key == key)
                return true;
        }
        return false;
    }
}
