namespace Game.UI.PopupMenu;

/// <summary>
/// An in-match menu: it also closes on a touch outside it, and when the match enters its ready phase or ends. When its
/// data is an <see cref="INotificationLayerMenuData"/> that asks for it, the view moves to the NOTIFICATION layer.
/// </summary>
public abstract class GameBaseMenuMediator<T, V> : BaseMenuEscapeMediator<T>
    where T : BaseMenuView
    where V : MenuData
{
    [Inject]
    protected InputManager _inputManager;

    [Inject]
    protected GameStateManager _gameStateManager;

    [Inject]
    private IUILayers _uiLayers;

    /// <summary>The opener's data, from the menu's initialization to its disposal.</summary>
    public new V Data => (base.Data as V)!;

    /// <summary>Listens from the start, since the match may end while the view is still loading.</summary>
    public override void Initialization(MenuId id, MenuData data, UICanvasLayer layer)
    {
        base.Initialization(id, data, layer);
        _gameStateManager.CHANGE_STATE.Subscribe(WhileShown, OnGameStateChanged);
    }

    protected override void ShowStart()
    {
        base.ShowStart();
        _inputManager.ON_INPUT_TOUCH_BY_VIEW.Subscribe(WhileShown, DontTouchByViewByView);
        if (Data is INotificationLayerMenuData { IsNotificationLayer: true })
            _uiLayers.GetLayer(UILayer.NOTIFICATION).Add(Target);
    }

    protected virtual void DontTouchByViewByView()
    {
        if (!_inputManager.IsTouchedByView<T>())
            HideMenu();
    }

    private void OnGameStateChanged(GameState state)
    {
        if (state == GameState.DisposedGame || state == GameState.Ready)
            HideMenu();
    }
}
