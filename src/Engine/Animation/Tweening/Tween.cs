namespace Engine.Animation;

/// <summary>A change that runs by itself over some seconds. <see cref="Tweens"/> makes and starts them.</summary>
public abstract class Tween
{
    private Action? _onComplete;
    private float _elapsed;
    private bool _paused;

    public abstract float Duration { get; }

    public float Delay { get; private set; }

    public object? Owner { get; private set; }

    /// <summary>Neither finished nor killed.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsPlaying => IsActive && !_paused;

    /// <summary>The pace of this tween against the clock.</summary>
    public float TimeScale { get; set; } = 1;

    protected Ease Ease { get; private set; } = Ease.OutQuad;

    /// <summary>The node that is changed; the tween dies with it.</summary>
    internal Node? Target { get; init; }

    /// <summary>A sequence keeps this tween's time.</summary>
    internal bool IsNested { get; set; }

    public Tween SetEase(Ease ease)
    {
        Ease = ease;
        return this;
    }

    public Tween SetDelay(float seconds)
    {
        Delay = seconds;
        return this;
    }

    /// <summary>Tags the tween for <see cref="Tweens.Kill"/>. A tween owned by a node or component dies with it.</summary>
    public Tween SetOwner(object owner)
    {
        Owner = owner;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        _onComplete += action;
        return this;
    }

    public void Pause() => _paused = true;

    public void Resume() => _paused = false;

    /// <summary>Stops where it is; the completion callback does not run.</summary>
    public void Kill() => IsActive = false;

    /// <summary>Jumps to the end and runs the callbacks that are still due.</summary>
    public void Complete() => Seek(float.PositiveInfinity);

    internal void Advance(float deltaTime)
    {
        if (!_paused)
            Seek(_elapsed + deltaTime * TimeScale);
    }

    internal void Seek(float elapsed)
    {
        if (Target is { IsDestroyed: true } || Owner is Node { IsDestroyed: true } or Component { IsDestroyed: true })
            Kill();

        _elapsed = elapsed;
        if (!IsActive || elapsed < Delay)
            return;

        float time = elapsed - Delay;
        Apply(time);
        if (IsActive && time >= Duration)
        {
            IsActive = false;
            _onComplete?.Invoke();
        }
    }

    /// <param name="time">Seconds since the delay ended; may lie beyond the duration.</param>
    protected abstract void Apply(float time);
}
