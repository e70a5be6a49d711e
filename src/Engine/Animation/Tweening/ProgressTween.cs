namespace Engine.Animation;

/// <summary>
/// Feeds an eased progress from 0 to 1 to a step function. The function is made when the tween's turn comes, so that a
/// delayed or queued tween starts from the value it finds then; a loop or a rewind returns to that value.
/// </summary>
internal sealed class ProgressTween(float duration, Func<Action<float>> begin) : Tween
{
    private Action<float>? _step;

    public override float Duration => duration;

    protected override void Apply(float time)
    {
        _step ??= begin();
        _step(time >= duration ? 1 : Ease.At(time / duration));
    }

    protected override void ShowStart() => _step?.Invoke(Ease.At(0));
}
