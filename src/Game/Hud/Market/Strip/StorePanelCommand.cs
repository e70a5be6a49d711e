namespace Game.UI;

/// <summary>Changes a card's model at the right moment of its animation. While it runs, the card takes no taps or drags.</summary>
public abstract class StorePanelCommand(GameMarketItemModel model, float duration) : ActionBase
{
    public const float kAnimationEndTime = 0.75f;

    [Inject]
    private ITimer _timer;

    private readonly SerialLifetime _running = new();
    private float _startTime;

    protected GameMarketItemModel Model => model;

    protected float Elapsed => Time.RealTime - _startTime;

    public override bool Do()
    {
        _startTime = Time.RealTime;
        _timer.TICK.Subscribe(_running.Current, TimerOnTick);
        return false;
    }

    public void Cancel()
    {
        FinishImmediately();
        Complete(false);
    }

    public override void Dispose() => _running.End();

    protected virtual void FinishImmediately() { }

    protected virtual void TimerOnTick()
    {
        if (Elapsed < duration)
            return;
        FinishImmediately();
        Complete(true);
    }
}
