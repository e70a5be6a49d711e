namespace Game.UI;

/// <summary>Shows a spinner only once a wait has lasted long enough to be noticed.</summary>
internal sealed class DelayedSpinner(ITimer timer, Action<bool> show)
{
    public const float kSpinnerTimeOffset = 0.5f;

    private float _showTime;

    public void Set(bool waiting)
    {
        if (waiting)
        {
            _showTime = Time.Now + kSpinnerTimeOffset;
            timer.TICK.Add(OnTick);
        }
        else
        {
            timer.TICK.Remove(OnTick);
            show(false);
        }
    }

    private void OnTick()
    {
        if (Time.Now <= _showTime)
            return;

        timer.TICK.Remove(OnTick);
        show(true);
    }
}
