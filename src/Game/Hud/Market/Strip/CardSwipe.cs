namespace Game.UI;

/// <summary>Tells whether a card's drag is a swipe: straight down holds a free card, straight up releases a held one.</summary>
internal sealed class CardSwipe(Vector2 start, bool wasHeld)
{
    /// <summary>The least height of a swipe, as a share of the screen's width.</summary>
    private const float kLockSwipeDistanceCoef = 0.05f;

    private const float kLockSwipeMaxAngle = 25;
    private const float Up = 90;
    private const float Down = -90;

    private bool _isDeclined;

    /// <summary>The first move that is long enough decides; if it goes another way, this drag will not hold.</summary>
    public bool Holds(Vector2 finger)
    {
        if (wasHeld || _isDeclined || !IsLongEnough(finger))
            return false;
        _isDeclined = !Heads(finger, Down);
        return !_isDeclined;
    }

    public bool Releases(Vector2 finger) => wasHeld && IsLongEnough(finger) && Heads(finger, Up);

    private bool IsLongEnough(Vector2 finger) => MathF.Abs(finger.Y - start.Y) / Screen.Width > kLockSwipeDistanceCoef;

    private bool Heads(Vector2 finger, float degrees) =>
        MathF.Abs(float.RadiansToDegrees(MathF.Atan2(finger.Y - start.Y, finger.X - start.X)) - degrees)
        < kLockSwipeMaxAngle;
}
