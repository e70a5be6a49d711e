namespace Game.Tutorial;

/// <summary>Drives the blocker: its darkness, the element that touches pass through to, and its two clicks.</summary>
public sealed class TutorialBlockMediator() : TutorialMediator<TutorialBlockView>(false)
{
    private readonly OneListener _onBlockerClickListener = new();
    private readonly OneListener _onSkipClickListener = new();

    /// <summary>A touch that the blocker took.</summary>
    public OneListener ON_BLOCKER_CLICK => _onBlockerClickListener;

    public OneListener ON_SKIP_CLICK => _onSkipClickListener;

    public float Alpha
    {
        get => throw new NotImplementedException();
        set => throw new NotImplementedException();
    }

    /// <summary>The element whose rectangle lets touches through; none makes the blocker take them all.</summary>
    public Component? DetectTarget
    {
        set => throw new NotImplementedException();
    }

    public override void Mediate(object view) => throw new NotImplementedException();

    public override void UnMediate() => throw new NotImplementedException();
}
