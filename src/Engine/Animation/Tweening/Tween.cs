namespace Engine.Animation;

/// <summary>A change that runs by itself over some seconds. <see cref="Tweens"/> makes and starts them.</summary>
public abstract class Tween
{
    private Action? _onComplete;
    private float _elapsed;
    private bool _paused;
    private bool _killed;
    private bool _finished;
    private bool _hasBegun;
    private int _completedLoops;

    public abstract float Duration { get; }

    public float Delay { get; private set; }

    /// <summary>How many times it plays; -1 for ever.</summary>
    public int Loops { get; private set; } = 1;

    public object? Owner { get; private set; }

    /// <summary>Neither finished nor killed.</summary>
    public bool IsActive => !_killed && !_finished;

    public bool IsPlaying => IsActive && !_paused;

    /// <summary>The pace of this tween against the clock.</summary>
    public float TimeScale { get; set; } = 1;

    protected Ease Ease { get; private set; } = Ease.OutQuad;

    /// <summary>The node that is changed; the tween dies with it.</summary>
    internal Node? Target { get; init; }

    /// <summary>A sequence keeps this tween's time.</summary>
    internal bool IsNested { get; set; }

    /// <summary>The delay and every round, or infinity for a tween that loops for ever.</summary>
    internal float TotalDuration => Loops < 0 ? float.PositiveInfinity : Delay + Duration * Loops;

    private bool LoopsForEver => Loops < 0 && Duration > 0;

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

    /// <summary>
    /// Plays the tween this many times, or with -1 for ever. Each round starts again from the values that the first
    /// started from; the delay comes once, before the first. The completion callback runs after the last round.
    /// </summary>
    public Tween SetLoops(int loops)
    {
        Loops = loops < 0 ? -1 : Math.Max(loops, 1);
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
    public void Kill() => _killed = true;

    /// <summary>
    /// Jumps to the end and runs the callbacks that are still due. One that loops for ever ends its present round.
    /// </summary>
    public void Complete()
    {
        if (Loops < 0)
            Loops = _completedLoops + 1;
        Seek(float.PositiveInfinity);
    }

    /// <summary>
    /// Goes back to before its delay, gives what it changed the values that it started from, and pauses. <see
    /// cref="Resume"/> plays it again from there. A tween that has finished or was killed stays so.
    /// </summary>
    public void Rewind()
    {
        if (!IsActive)
            return;

        Reset();
        _paused = true;
    }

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
        if (LoopsForEver && time - _completedLoops * Duration > 2 * Duration)
        {
            // After a long stall only the round that the time falls in is played, not every one it skipped.
            _completedLoops = (int)MathF.Floor(time / Duration) - 1;
        }

        while (
            Duration > 0 && (LoopsForEver || _completedLoops < Loops - 1) && time >= (_completedLoops + 1) * Duration
        )
        {
            Play(Duration);
            if (!IsActive)
                return;

            _completedLoops++;
            RewindSteps();
        }

        float round = time - _completedLoops * Duration;
        Play(round);
        bool isLastRound = Duration <= 0 || (Loops > 0 && _completedLoops >= Loops - 1);
        if (IsActive && round >= Duration && isLastRound)
        {
            _finished = true;
            _onComplete?.Invoke();
        }
    }

    /// <param name="time">Seconds since the delay ended, within one round; may lie beyond the duration.</param>
    protected abstract void Apply(float time);

    /// <summary>Gives what the tween changed the values that it started from, if it has begun.</summary>
    protected abstract void ShowStart();

    /// <summary>Undoes a round, so that the next one can play from its start.</summary>
    protected virtual void RewindSteps() => ShowStart();

    /// <summary>Makes a killed or finished tween playable again from its start, and shows its start.</summary>
    internal void Revive()
    {
        (_killed, _paused) = (false, false);
        Reset();
    }

    /// <summary>Makes a finished step of a sequence playable again, and shows its start.</summary>
    internal void Reset()
    {
        if (_killed)
            return;

        if (_hasBegun)
            RewindSteps();
        (_elapsed, _completedLoops, _finished) = (0, 0, false);
    }

    private void Play(float time)
    {
        _hasBegun = true;
        Apply(time);
    }
}
