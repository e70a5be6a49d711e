namespace Game.Tutorial;

/// <summary>Drives the blocker: its darkness, the element that touches pass through to, and its two clicks.</summary>
public sealed class TutorialBlockMediator : TutorialMediator<TutorialBlockView>
{
    private readonly OneListener _onBlockerClickListener = new();
    private readonly OneListener _onSkipClickListener = new();
    private readonly Action _forwardBlockerClick;
    private readonly Action _forwardSkipClick;

    public TutorialBlockMediator()
        : base(false)
    {
        _forwardBlockerClick = _onBlockerClickListener.Invoke;
        _forwardSkipClick = _onSkipClickListener.Invoke;
    }

    /// <summary>A touch that the blocker took.</summary>
    public OneListener ON_BLOCKER_CLICK => _onBlockerClickListener;

    public OneListener ON_SKIP_CLICK => _onSkipClickListener;

    /// <summary>How dark the blocker is; the colour keeps its hue. Without a view it reads as clear.</summary>
    public float Alpha
    {
        get => Target.IsAlive() ? Target.Alpha : 0;
        set
        {
            if (Target.IsAlive())
                Target.Alpha = value;
        }
    }

    /// <summary>The element whose rectangle lets touches through; none makes the blocker take them all.</summary>
    public Component? DetectTarget
    {
        set
        {
            if (Target.IsAlive())
                Target.DetectTarget = value;
        }
    }

    /// <summary>Where the skip button stands whatever comes beneath it, kept for a view that comes later; none lets it move.</summary>
    public int? HeldSkipPlace
    {
        get => _heldSkipPlace;
        set
        {
            _heldSkipPlace = value;
            if (Target.IsAlive())
                Target.HeldSkipPlace = value;
        }
    }

    private int? _heldSkipPlace;

    /// <summary>The skip button shows only on a blocker whose owner hears it: the tutorial's, not the guide's.</summary>
    public override void Show()
    {
        base.Show();
        if (Target.IsAlive())
            Target.IsSkipShown = _onSkipClickListener.Count > 0;
    }

    public override void UnMediate()
    {
        if (Target.IsAlive())
            Target.Forget();
        base.UnMediate();
    }

    public override void Mediate(object view)
    {
        base.Mediate(view);
        if (Target is not { } target)
            return;

        target.HeldSkipPlace = _heldSkipPlace;
        LinkUIKey(UILinkKey.TutorialBlockView, target);
        target.ON_BLOCKER_CLICK.Subscribe(WhileMediated, _forwardBlockerClick);
        target.ON_SKIP_CLICK.Subscribe(WhileMediated, _forwardSkipClick);
    }
}
