/*
 * Plays one rock's flight as a timed sequence on a PlayerDamageView. The constructor resets the
 * view and sets its text, Do starts the sequence, and Burst and ShowDamage switch the view's parts
 * at its two turning points. The sequence ends by calling Complete.
 */
namespace Game.UI;

/// <summary>Flies a rock along a curve from one entry to another, bursts it and shows the damage.</summary>
public sealed class PlayerDamageAction : FlightAction<PlayerDamageView>
{
    public const string kDamageAnimationName = "PlayerDamageBackground";
    private const float kPathOffsetX = 0.5f;
    private const float kPathOffsetY = 0.2f;
    private const float kRockAnimationDuration = 1;
    private const float kAttackAnimationDuration = 0.1f;

    private readonly Vector3 _positionEnd;

    [Inject]
    private IAudioManager _audioManager;

    /// <summary>
    /// The three parts are switched off because a pooled view can still show the last flight's
    /// damage art.
    /// </summary>
    public PlayerDamageAction(PlayerDamageView view, int damage, Vector3 start, Vector3 end)
        : base(view, start)
    {
        _positionEnd = end;
        view.IsAttackExplosionActive = false;
        view.IsRockAttackActive = false;
        view.IsDamageArtActive = false;
        view.DamageText = $"-{damage}";
    }

    /// <summary>
    /// Returns false because the sequence is still running. Complete(true) follows after the
    /// flight, the pause and the length of the damage clip.
    /// </summary>
    public override bool Do()
    {
        View.IsRockAttackActive = true;
        Tweens
            .Sequence()
            .Append(
                Tweens.LocalPath(View.Node, Path(), kRockAnimationDuration, PathType.CatmullRom).SetEase(Ease.InCubic)
            )
            .AppendCallback(Burst)
            .AppendInterval(kAttackAnimationDuration)
            .AppendCallback(ShowDamage)
            .AppendInterval(View.DamageAnimator.LengthOf(kDamageAnimationName))
            .SetOwner(this)
            .OnComplete(() => Complete(true));
        return false;
    }

    /// <summary>
    /// Gives the bend and the end in the parent's local space, as LocalPath needs; without a parent
    /// the end is taken as it is. From (0, 0) to (100, -50) the bend is (50, 10).
    /// </summary>
    private Vector3[] Path()
    {
        var start = View.Node.LocalPosition;
        var end = View.Node.Parent?.InverseTransformPoint(_positionEnd) ?? _positionEnd;
        return [new Vector3(float.Lerp(start.X, end.X, kPathOffsetX), start.Y - end.Y * kPathOffsetY, 0), end];
    }

    private void Burst()
    {
        View.IsAttackExplosionActive = true;
        View.IsRockAttackActive = false;
    }

    /// <summary>
    /// The node goes on before the animator plays, since the animator sits on that node.
    /// </summary>
    private void ShowDamage()
    {
        _audioManager.PlaySingle("damage_stone");
        View.IsDamageArtActive = true;
        View.DamageAnimator.Rebind();
        View.DamageAnimator.Play(kDamageAnimationName);
    }
}
