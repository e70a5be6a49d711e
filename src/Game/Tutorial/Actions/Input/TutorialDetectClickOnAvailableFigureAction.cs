namespace Game.Tutorial;

/// <summary>Brings a figure's card into view in the figures tab and points at it, until the player opens it.</summary>
public sealed class TutorialDetectClickOnAvailableFigureAction(int figureId)
    : TutorialArrowAction(UILinkKey.LobbyWindowView)
{
    [Inject]
    private ITimer _timer;

    private readonly int _figureId = figureId;
    private float _endScrollTime;
    private UIEffectComponent? _unitEffectComponent;
    private ButtonBehaviour? _btnItem;
    private DynamicList? _dynamicList;

    public override void Dispose() => throw new NotImplementedException();

    protected override void OnLinkAdded(Component? component) => throw new NotImplementedException();

    protected override bool OnLinkExisted() => throw new NotImplementedException();
}
