namespace Game;

/// <summary>The base of a match's states, with the countdown that its phases share.</summary>
public class GameActionState : ActionBase
{
    [Inject]
    protected GameManager _gameManager;

    [Inject]
    protected ServerTimeManager _serverTimeManager;

    private float _totalSeconds;

    /// <summary>
    /// How much slower than real time the countdown must run to start at no more than the phase's length, when the phase was
    /// entered with more time left than that.
    /// </summary>
    protected float CalculateTimeScale(DateTime endTime, float totalSeconds)
    {
        _totalSeconds = totalSeconds;
        return Math.Max(1, (float)_serverTimeManager.SecondsUntil(endTime) / (totalSeconds + 1));
    }

    /// <summary>The countdown value to show.</summary>
    protected int ProcessTimer(DateTime endTime, float timeScale, out double remainingSeconds)
    {
        remainingSeconds = _serverTimeManager.SecondsUntil(endTime);
        return (int)Math.Max(0, Math.Min(Math.Floor(remainingSeconds / timeScale), _totalSeconds));
    }
}
