/*
 * Measures the real time between pulses of the parent ITick and sums it into scaled and unscaled
 * totals. The constructor subscribes to the parent, and OnTick updates the totals before it
 * invokes the listeners, so subscribers read current values. Dispose ends both subscriptions,
 * after which time stands still.
 */
namespace Managers;

/// <summary>The game clock: turns the frame pulse into scaled and unscaled time and the events of <see cref="ITimer"/>.</summary>
public class TimerManager : IBehaviour, ITimer
{
    private readonly OneListener _tickListener = new();
    private readonly OneListener _postTickListener = new();
    private readonly OneListener _oneSecondTickListener = new();
    private readonly Utils.Lifetime _attached = new();

    // Summed in double precision: a float stops counting frames after some days.
    private double _unscaledTime;
    private long _lastTime = TickCounter.Milliseconds;
    private float _deltaTime;
    private float _scaleTime = 1;
    private double _time;
    private ITick? _parent;

    public TimerManager(ITick parent)
    {
        _parent = parent;
        parent.TICK.Subscribe(_attached, OnTick);
        parent.POST_TICK.Subscribe(_attached, _postTickListener.Invoke);
    }

    public OneListener TICK => _tickListener;
    public OneListener POST_TICK => _postTickListener;
    public OneListener ONE_SECOND_TICK => _oneSecondTickListener;

    public float Time => (float)_time;
    public float UnscaladeTime => (float)_unscaledTime;
    public float DeltaTime => _deltaTime;

    public float TimeScale
    {
        get => _scaleTime;
        // A negative scale becomes 0, which freezes Time while UnscaladeTime runs on.
        set => _scaleTime = Math.Max(0, value);
    }

    /// <summary>The tick counter in seconds.</summary>
    public float GetTime() => TickCounter.Milliseconds / 1000f;

    public override void Dispose()
    {
        if (_parent is null)
            return;

        _attached.Terminate();
        _parent = null;
    }

    private void OnTick()
    {
        long previous = _lastTime;
        long now = _lastTime = TickCounter.Milliseconds;
        double elapsed = (now - previous) / 1000.0;
        _unscaledTime += elapsed;
        _deltaTime = (float)(elapsed * _scaleTime);
        _time += elapsed * _scaleTime;
        // Time is summed even while disabled, so the first tick after enabling carries one frame's
        // delta, not the whole pause.
        if (!Enabled)
            return;

        _tickListener.Invoke();
        // Integer division compares whole seconds: 1999 to 2001 ms fires, and 1999 to 4100 ms
        // fires once.
        if (now / 1000 > previous / 1000)
            _oneSecondTickListener.Invoke();
    }
}
