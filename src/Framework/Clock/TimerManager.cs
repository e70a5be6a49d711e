namespace Managers;

/// <summary>The game clock: turns the frame pulse into scaled and unscaled time and the events of <see cref="ITimer"/>.</summary>
public class TimerManager : IBehaviour, ITimer
{
    private readonly Utils.Lifetime _attached = new();
    private long _lastTime = TickCounter.Milliseconds;

    // Summed in double precision: a float stops counting frames after some days.
    private double _time;
    private double _unscaledTime;

    public TimerManager(ITick parent)
    {
        parent.TICK.Subscribe(_attached, OnTick);
        parent.POST_TICK.Subscribe(_attached, POST_TICK.Invoke);
    }

    public OneListener TICK { get; } = new();
    public OneListener POST_TICK { get; } = new();
    public OneListener ONE_SECOND_TICK { get; } = new();

    public float Time => (float)_time;
    public float UnscaladeTime => (float)_unscaledTime;
    public float DeltaTime { get; private set; }

    public float TimeScale
    {
        get;
        set => field = Math.Max(0, value);
    } = 1;

    /// <summary>The tick counter in seconds.</summary>
    public float GetTime() => TickCounter.Milliseconds / 1000f;

    public override void Dispose() => _attached.Terminate();

    private void OnTick()
    {
        long previous = _lastTime;
        long now = _lastTime = TickCounter.Milliseconds;
        double elapsed = (now - previous) / 1000.0;
        _unscaledTime += elapsed;
        _time += elapsed * TimeScale;
        DeltaTime = (float)(elapsed * TimeScale);
        if (!Enabled)
            return;

        TICK.Invoke();
        if (now / 1000 > previous / 1000)
            ONE_SECOND_TICK.Invoke();
    }
}
