namespace Game.Tutorial;

/// <summary>
/// Covers the screen and takes every touch but those on its target, which reach the element below. The skip button stays
/// on top of it, as the way out of a step that cannot go on.
/// </summary>
public sealed partial class TutorialBlockView : TutorialView
{
    private readonly OneListener _onBlockerClickListener = new();
    private readonly OneListener _onSkipClickListener = new();
    private ButtonBehaviour _btnBlocker;
    private Image _imgBlocker;
    private RaycastOnTargetMask _raycastOnTargetMask;
    private ButtonLabel _btnSkip;

    /// <summary>A touch that the blocker took.</summary>
    public OneListener ON_BLOCKER_CLICK => _onBlockerClickListener;

    public OneListener ON_SKIP_CLICK => _onSkipClickListener;

    /// <summary>How dark the blocker is; the colour keeps its hue.</summary>
    public float Alpha
    {
        get => _imgBlocker.Color.A;
        set => _imgBlocker.Color = _imgBlocker.Color.WithAlpha(value);
    }

    public Color Color
    {
        get => _imgBlocker.Color;
        set => _imgBlocker.Color = value;
    }

    /// <summary>The element whose rectangle lets touches through; none makes the blocker take them all.</summary>
    public Component? DetectTarget
    {
        set => _raycastOnTargetMask.Target = value?.Node as RectNode;
    }

    public bool IsExtendedVerification
    {
        set => _raycastOnTargetMask.IsExtendedVerification = value;
    }

    /// <summary>Whether the blocker takes touches at all.</summary>
    public bool RaycastTarget
    {
        set => _imgBlocker.RaycastTarget = value;
    }

    private readonly SerialLifetime _enabled = new();

    /// <summary>What a speech bubble must leave uncovered, in screen pixels: the element that touches reach and the skip button.</summary>
    public void AddTargetAreas(List<Rect> areas)
    {
        if (_raycastOnTargetMask.Target is { IsDestroyed: false, IsActiveInHierarchy: true } target)
            areas.Add(target.ScreenRect());
        if (_btnSkip.Node is RectNode { IsActiveInHierarchy: true } skip)
            areas.Add(skip.ScreenRect());
    }

    protected override void OnEnable()
    {
        _btnBlocker.AddClickListener(_enabled.Current, _onBlockerClickListener);
        _btnSkip.AddClickListener(_enabled.Current, _onSkipClickListener);
    }

    protected override void OnDisable() => _enabled.End();
}
