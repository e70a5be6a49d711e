namespace Game.UI.Windows;

/// <summary>One touch that may slide the lobby's pages. Slide positions run from 0 at the first tab to 1 at the last.</summary>
internal sealed class TabSwipe(Vector2 press, bool isRightToLeft)
{
    public const float TabWidth = 1f / LastTab;

    private const int LastTab = (int)LobbyWindowTabType.Rating;
    private const float kShortSwipeTime = 0.5f;
    private const float kMinFactorToAprove = 0.01f;
    private const float kMaxAngleToAprove = 40;
    private const float kValueMin = -0.05f;
    private const float kValueMax = 1.05f;

    private readonly double _startTime = Time.RealTime;
    private float _initialValue;
    private bool _isGivenUp;

    public bool IsApproved { get; private set; }

    public static float PositionOf(LobbyWindowTabType tab) => (int)tab * TabWidth;

    /// <summary>Judges the touch once it has travelled far enough. A steep one is left to the page under it for good.</summary>
    public bool TryApprove(Vector2 finger, float position)
    {
        if (_isGivenUp || MathF.Abs(Travel(finger)) < kMinFactorToAprove)
            return false;

        var way = Vector2.Abs(finger - press);
        _isGivenUp = float.RadiansToDegrees(MathF.Atan2(way.Y, way.X)) > kMaxAngleToAprove;
        _initialValue = position;
        return IsApproved = !_isGivenUp;
    }

    public float PositionAt(Vector2 finger) =>
        Math.Clamp(_initialValue - Math.Clamp(Travel(finger), -TabWidth, TabWidth), kValueMin, kValueMax);

    /// <summary>The nearest tab, or after a quick flick the next one in its direction.</summary>
    public LobbyWindowTabType TargetFrom(float position)
    {
        float moved = position - _initialValue;
        bool isFlick =
            Time.RealTime - _startTime < kShortSwipeTime && MathF.Abs(moved) is > kMinFactorToAprove and < TabWidth / 2;
        int tab = (int)MathF.Round(position * LastTab) + (isFlick ? MathF.Sign(moved) : 0);
        return (LobbyWindowTabType)Math.Clamp(tab, 0, LastTab);
    }

    private float Travel(Vector2 finger) => (finger.X - press.X) / (Screen.Width * LastTab) * (isRightToLeft ? -1 : 1);
}
