/*
 * Set(true) starts a wait that is checked on each tick, and Set(false) cancels it and hides the
 * spinner.
 */
namespace Game.UI;

/// <summary>Shows a spinner only once a wait has lasted long enough to be noticed.</summary>
internal sealed class DelayedSpinner(ITimer timer, Action<bool> show)
{
    public const float kSpinnerTimeOffset = 0.5f;

    private readonly SerialLifetime _waiting = new();
    private float _showTime;

    public void Set(bool waiting)
    {
        if (waiting)
        {
            // A repeated Set(true) starts the wait over: called at 10.0 and again at 10.3, it
            // shows the spinner after 10.8.
            _showTime = Time.Now + kSpinnerTimeOffset;
            _waiting.End();
            timer.TICK.Subscribe(_waiting.Current, OnTick);
        }
        else
        {
            _waiting.End();
            show(false);
        }
    }

    private void OnTick()
    {
        if (Time.Now <= _showTime)
            return;

        _waiting.End();
        show(true);
    }
}
