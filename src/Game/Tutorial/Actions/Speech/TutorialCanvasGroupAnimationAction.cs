namespace Game.Tutorial;

/// <summary>
/// Sets, fades or pops in the alpha and the scale of a registered element's alpha group. The element keeps what the
/// action gave it; it gets its own alpha and scale back when the tutorial's interface goes.
/// </summary>
public sealed class TutorialCanvasGroupAnimationAction : TutorialWaitForExistKey
{
    public const float kScaleIntermediateTimeCoef = 0.7f;

    private readonly bool _isAnimated;
    private readonly float _animatedTime;
    private readonly float _alphaFrom;
    private readonly float _alphaTo;
    private readonly float _scaleFrom;
    private readonly float _scaleIntermediate;
    private readonly float _scaleTo = -1;
    private CanvasGroup? _target;
    private Vector3 _originalScale;
    private float _scale;

    /// <summary>Sets the alpha at once.</summary>
    public TutorialCanvasGroupAnimationAction(UILinkKey key, float alpha)
        : base(key) => _alphaTo = alpha;

    /// <summary>Fades the alpha.</summary>
    public TutorialCanvasGroupAnimationAction(UILinkKey key, float alphaFrom, float alphaTo, float time)
        : base(key) => (_isAnimated, _alphaFrom, _alphaTo, _animatedTime) = (true, alphaFrom, alphaTo, time);

    /// <summary>Fades the alpha while the scale grows past its end and settles there.</summary>
    public TutorialCanvasGroupAnimationAction(
        UILinkKey key,
        float alphaFrom,
        float alphaTo,
        float scaleFrom,
        float scaleIntermediate,
        float scaleTo,
        float time
    )
        : this(key, alphaFrom, alphaTo, time) =>
        (_scaleFrom, _scaleIntermediate, _scaleTo) = (scaleFrom, scaleIntermediate, scaleTo);

    public override void Dispose()
    {
        base.Dispose();
        Tweens.Kill(this);
    }

    /// <summary>The fade is what makes the element seen.</summary>
    protected override Node? SightOf(Component component) => null;

    protected override void OnLinkAdded(Component? component)
    {
        if (component is not CanvasGroup { IsDestroyed: false } target)
            return;

        Tweens.Kill(this);
        _target = target;
        _originalScale = target.Node.LocalScale;
        KeepOriginal(target);
        if (!_isAnimated)
        {
            target.Alpha = _alphaTo;
            Finish();
            return;
        }

        target.Alpha = _alphaFrom;
        Tweens
            .To(() => target.Alpha, alpha => target.Alpha = alpha, _alphaTo, _animatedTime)
            .SetOwner(this)
            .OnComplete(Finish);
        if (_scaleTo < 0)
            return;

        SetScale(_scaleFrom);
        var pop = Tweens.Sequence();
        pop.SetOwner(this);
        pop.Append(Tweens.To(() => _scale, SetScale, _scaleIntermediate, kScaleIntermediateTimeCoef * _animatedTime));
        pop.Append(Tweens.To(() => _scale, SetScale, _scaleTo, (1 - kScaleIntermediateTimeCoef) * _animatedTime));
    }

    /// <summary>The fade has ended: the element stands at its end, even where the pop would end a hair later.</summary>
    private void Finish()
    {
        if (_scaleTo >= 0)
            SetScale(_scaleTo);
        Complete(true);
    }

    /// <summary>Completion comes from the element's change itself.</summary>
    protected override bool OnLinkExisted() => false;

    private void KeepOriginal(CanvasGroup target)
    {
        if (_tutorialManager.GetTutorialMediator<TutorialElementsMediator>()?.Changes is not { } changes)
            return;

        var (alpha, scale, node) = (target.Alpha, target.Node.LocalScale, target.Node);
        changes.Keep(target, TutorialUIChanges.Aspect.Alpha, () => target.Alpha = alpha);
        changes.Keep(node, TutorialUIChanges.Aspect.Scale, () => node.LocalScale = scale);
    }

    /// <summary>A factor of the element's own scale.</summary>
    private void SetScale(float factor)
    {
        _scale = factor;
        if (_target.IsAlive())
            _target.Node.LocalScale = _originalScale * factor;
    }
}
