namespace Game.Tutorial;

/// <summary>Points at the HUD's buff of one element, until the player opens its information.</summary>
public sealed class TutorialOpenBuffInfoAction(ElementType elementType) : TutorialArrowAction(UILinkKey.GameHudBuffView)
{
    private readonly ElementType _elementType = elementType;
    private GameHudBuffsPanelView? _buffsPanelView;
    private GameHudBuffView? _target;

    public override void Dispose() => throw new NotImplementedException();

    protected override void OnLinkAdded(Component? component) => throw new NotImplementedException();

    protected override bool OnLinkExisted() => throw new NotImplementedException();
}
