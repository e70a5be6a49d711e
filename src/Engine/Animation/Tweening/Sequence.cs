namespace Engine.Animation;

/// <summary>Tweens, pauses and callbacks played in order as one tween.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> _steps = [];
    private float _duration;
    private float _lastStart;

    internal Sequence() { }

    public override float Duration => _duration;

    public Sequence Append(Tween tween) => Insert(_lastStart = _duration, tween);

    /// <summary>Plays a tween alongside the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastStart, tween);

    public Sequence AppendInterval(float seconds)
    {
        _lastStart = _duration;
        _duration += seconds;
        return this;
    }

    public Sequence AppendCallback(Action action) => Append(Tweens.After(0, action));

    /// <exception cref="ArgumentException">The tween loops for ever, so nothing after it would come.</exception>
    public Sequence Insert(float start, Tween tween)
    {
        if (tween.Loops < 0)
            throw new ArgumentException("A sequence cannot hold a tween that loops for ever.", nameof(tween));

        tween.IsNested = true;
        _steps.Insert(_steps.FindLastIndex(step => step.Start <= start) + 1, (start, tween));
        _duration = MathF.Max(_duration, start + tween.TotalDuration);
        return this;
    }

    protected override void Apply(float time)
    {
        // Rounding must not leave the last step a hair short of its end.
        if (time >= _duration)
            time = float.PositiveInfinity;

        for (int i = 0; i < _steps.Count && IsActive; i++)
            _steps[i].Tween.Seek(time - _steps[i].Start);
    }

    // The last step first, so that what several steps change ends with the value that the first found.
    protected override void ShowStart()
    {
        for (int i = _steps.Count - 1; i >= 0; i--)
            _steps[i].Tween.Reset();
    }
}
