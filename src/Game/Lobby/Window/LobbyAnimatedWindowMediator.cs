namespace Game.UI.Windows;

/// <summary>
/// The lobby whose pages slide, after a tap on a toggle or under the finger. A panel that was shown once stays shown, and is
/// only made invisible while it is off the screen.
/// </summary>
public sealed class LobbyAnimatedWindowMediator : LobbyWindowMediator
{
    private const float kAnimationTime = 0.3f;
    private const float kScreenSwipeZoneTop = 0.95f;
    private const float kScreenSwipeZoneBottom = 0.08f;
    private const string SwipeLock = "LobbySwipe";

    [Inject]
    private ITimer _timer;

    [Inject]
    private InputManager _inputManager;

    private TabSwipe? _swipe;
    private bool _isPressed;
    private float _currentValue;

    public override void ShowStart()
    {
        base.ShowStart();
        _timer.TICK.Subscribe(UntilHideStarts, TrackSwipe);
    }

    public override void HideStart()
    {
        base.HideStart();
        Tweens.Kill(this);
        DropSwipe();
    }

    protected override void SetActiveTab(LobbyWindowTabType type, bool force)
    {
        var selected = type == _model.ActiveTab ? null : _panelMediators.GetValueOrDefault(type);
        WantWhileShown(selected);
        selected?.PostTabSelected();
        _model.ActiveTab = type;
        _model.SetChanged();

        Tweens.Kill(this);
        float end = TabSwipe.PositionOf(type);
        if (force)
        {
            DropSwipe();
            SlideTo(end);
            return;
        }

        var slide = Tweens
            .Value(_currentValue, end, kAnimationTime, SlideTo)
            .SetOwner(this)
            .OnComplete(() => selected?.PostAnimationCompleted());
        if (MathF.Abs(end - _currentValue) < 0.001f)
            slide.Complete();
        else
            SlideTo(_currentValue);
    }

    /// <summary>
    /// Shows a tab's panel that has not been shown yet, off the screen, as the slide to a tab beyond it would as it passes
    /// over it; it stays shown, as every panel does once it has been. What the panel can build in pieces it leaves to
    /// <see cref="LobbyBasePanelMediator.BuildNextPiece"/>, and builds at once when it comes on the screen.
    /// </summary>
    /// <returns>The panel shown, if it was not shown yet.</returns>
    public LobbyBasePanelMediator? ShowPanelUnseen(LobbyWindowTabType type)
    {
        if (type == _model.ActiveTab || _panelMediators.GetValueOrDefault(type) is not { IsShown: false } panel)
            return null;

        panel.BuildsInPieces = true;
        try
        {
            WantWhileShown(panel);
        }
        finally
        {
            panel.BuildsInPieces = false;
        }
        panel.SetCanvasEnabled(false);
        return panel;
    }

    private void SlideTo(float position)
    {
        _currentValue = position;
        foreach (var type in Enum.GetValues<LobbyWindowTabType>())
        {
            if (_panelMediators.GetValueOrDefault(type) is not { } panel)
                continue;

            bool visible = MathF.Abs(position - TabSwipe.PositionOf(type)) < TabSwipe.TabWidth;
            if (visible)
                WantWhileShown(panel);

            panel.SetCanvasEnabled(visible);
        }

        Target.SetContentValue(position, shouldSetActiveTab: true);
    }

    private void TrackSwipe()
    {
        bool wasPressed = _isPressed;
        _isPressed = _inputManager.Touch is TouchPhase.Began or TouchPhase.Moved;
        var finger = _inputManager.ScreenPosition.XY();
        if (_isPressed && !wasPressed)
            _swipe = MaySwipeFrom(finger) ? new TabSwipe(finger, _localizationManager.IsCurrentlyRtl) : null;
        else if (_isPressed && _swipe is not null)
            Follow(_swipe, finger);
        else if (wasPressed && !_isPressed)
            Release();
    }

    private bool MaySwipeFrom(Vector2 finger) =>
        _windowsManager.CurrentPopupId == WindowId.UNDEFINED
        && !Data.IsTransitionInGame
        && finger.Y / Screen.SafeArea.Height is >= kScreenSwipeZoneBottom and <= kScreenSwipeZoneTop
        && !_inputManager.IsTouchedByView<BaseMenuView>();

    private void Follow(TabSwipe swipe, Vector2 finger)
    {
        if (swipe.IsApproved)
        {
            SlideTo(swipe.PositionAt(finger));
        }
        else if (swipe.TryApprove(finger, _currentValue))
        {
            foreach (var panel in _panelMediators.Values)
                panel.StopAllInteractions();

            // The lock also ends the press of the button that the swipe began on.
            EventSystemWrapper.SetEnable(SwipeLock, false);
            Tweens.Kill(this);
        }
    }

    private void Release()
    {
        if (_swipe is { IsApproved: true })
            Target.ForceSetActiveTab(_swipe.TargetFrom(_currentValue), force: true);

        DropSwipe();
    }

    private void DropSwipe()
    {
        if (_swipe is { IsApproved: true })
            EventSystemWrapper.SetEnable(SwipeLock, true);

        _swipe = null;
    }
}
