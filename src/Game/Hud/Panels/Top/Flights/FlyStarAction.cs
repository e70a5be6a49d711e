/*
 * Shows the star and plays its sound at once, moves it to the target after a delay, holds it there
 * briefly and then completes the action. The delay and the sequence both name the action as their
 * owner, so Dispose can stop the flight at either stage. The three constants also time the star's
 * own animation in FlyStarView, so changing one changes both.
 */
namespace Game.UI;

/// <summary>Lets a star appear, then flies it to wherever its target is by then.</summary>
public sealed class FlyStarAction : FlightAction<FlyStarView>
{
    public const float kAnimationStartDelay = 0.3f;
    public const float kAnimationMoveDuration = 0.5f;
    public const float kAnimationEndDelay = 0.2f;

    private readonly Node _targetTransform;

    [Inject]
    private IAudioManager _audioManager;

    public FlyStarAction(FlyStarView view, Vector3 start, Node target)
        : base(view, start) => _targetTransform = target;

    public override bool Do()
    {
        View.Node.SetActive(true);
        Tweens.After(kAnimationStartDelay, Fly).SetOwner(this);
        _audioManager.PlaySingle("star");
        // Returns while the star is still waiting to fly; Complete follows from the end of the
        // sequence, after 0.3 + 0.5 + 0.2 = 1.0.
        return false;
    }

    private void Fly() =>
        Tweens
            .Sequence()
            .Append(Tweens.Move(View.Node, _targetTransform.Position, kAnimationMoveDuration).SetEase(Ease.InOutQuad))
            .AppendInterval(kAnimationEndDelay)
            .SetOwner(this)
            .OnComplete(() => Complete(true));
}
