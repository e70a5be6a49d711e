namespace Game.Tutorial;

/// <summary>Sets, fades or pops in the alpha and the scale of a registered element's alpha group.</summary>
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
        : base(key) => throw new NotImplementedException();

    /// <summary>Fades the alpha.</summary>
    public TutorialCanvasGroupAnimationAction(UILinkKey key, float alphaFrom, float alphaTo, float time)
        : base(key) => throw new NotImplementedException();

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
        : base(key) => throw new NotImplementedException();

    public override void Dispose() => throw new NotImplementedException();

    protected override void OnLinkAdded(Component? component) => throw new NotImplementedException();

    protected override bool OnLinkExisted() => throw new NotImplementedException();
}
