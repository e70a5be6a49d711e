namespace Game.Tutorial;

/// <summary>Brings a figure's card into view in the figures tab and points at it, until the player opens it.</summary>
public sealed class TutorialDetectClickOnAvailableFigureAction(int figureId)
    : TutorialArrowAction(UILinkKey.LobbyWindowView)
{
    /// <summary>How long the figures tab takes to bring the card into view.</summary>
    private const float ScrollTime = 0.3f;

    [Inject]
    private ITimer _timer;

    private readonly int _figureId = figureId;
    private readonly SerialLifetime _untilScrolled = new();

    /// <summary>Ends when the figure's button is let go.</summary>
    private readonly SerialLifetime _whileItemHeard = new();
    private float _endScrollTime;
    private LobbyWindowView? _lobbyView;
    private UIEffectComponent? _unitEffectComponent;
    private Button? _btnItem;

    /// <summary>The scrolling list of the figures' groups.</summary>
    private ScrollView? _dynamicList;

    private bool _isMaskOn;

    public override void Dispose()
    {
        base.Dispose();
        _untilScrolled.End();
        if (_isMaskOn)
            _tutorialManager.DetectTarget = null;
        if (_unitEffectComponent.IsAlive())
        {
            _unitEffectComponent.StartAnimation(UIEffectAnimationType.Default);
            _unitEffectComponent.SetAnimatorEnabled(false);
        }

        _dynamicList?.Enabled = true;
        _whileItemHeard.End();
        (_unitEffectComponent, _dynamicList, _btnItem, _lobbyView) = (null, null, null, null);
    }

    protected override void OnLinkAdded(Component? component)
    {
        if (component is not LobbyWindowView lobbyView)
            return;

        _lobbyView = lobbyView;
        lobbyView.FiguresTabView.FireFigureIdSelected(_figureId);
        _endScrollTime = Time.Now + ScrollTime;
        _untilScrolled.End();
        _timer.TICK.Subscribe(_untilScrolled.Current, PointWhenScrolled);
    }

    protected override bool OnLinkExisted() => false;

    private void PointWhenScrolled()
    {
        if (Time.Now < _endScrollTime)
            return;

        _untilScrolled.End();
        _dynamicList = _uiLinkStorageManager.GetComponent<ScrollView>(
            UILinkKey.LobbyWindowView_FiguresTabView_DynamicScroll
        );
        if (_dynamicList is null || _lobbyView is null)
            return;

        _dynamicList.Enabled = false;
        var viewport = _dynamicList.Viewport.ScreenRect();
        var item = _lobbyView
            .FiguresTabView.Groups.Where(group => IsShown(group.RectNode, viewport))
            .SelectMany(group => group.Items)
            .FirstOrDefault(card => card.Id == _figureId);
        if (item is null)
            return;

        _unitEffectComponent = item.FrameEffectComponent;
        _unitEffectComponent.SetAnimatorEnabled(true);
        _unitEffectComponent.StartAnimation(UIEffectAnimationType.LobbyShop_Chest_tutor);
        PointAt(item.Node.GetInChildren<Button>(includeInactive: true), item);
    }

    private void PointAt(Button? button, Component target)
    {
        if (button is null)
            return;

        _whileItemHeard.End();
        _btnItem = button;
        _whileItemHeard.Current.AddBracket(
            () => button.Clicked.Add(OnItemClick),
            () => button.Clicked.Remove(OnItemClick)
        );
        CreateHand(target, TutorialSlideArrowDirectionType.Left);
        _tutorialManager.DetectTarget = target;
        _isMaskOn = true;
    }

    private static bool IsShown(RectNode row, Rect viewport) =>
        row.IsActiveInHierarchy && row.ScreenRect().Overlaps(viewport);

    private void OnItemClick()
    {
        if (_btnItem is not null && !IsComplete)
            Complete(true);
    }
}
