namespace Game.Tutorial;

/// <summary>What the hinting lines of the tutorial and of the guide watch: whether the player touches the screen.</summary>
internal static class ScreenTouch
{
    /// <summary>Whether the screen is touched, pressed or released in this frame.</summary>
    public static bool IsTouched =>
        Input.IsPointerHeld || Input.PointerWentDown || Input.PointerWentUp || Input.TouchCount > 0;
}
