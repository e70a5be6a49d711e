namespace Game.UI.Windows;

/// <summary>
/// What the lobby tells the panel of one of its tabs. The lobby holds every panel and shows one as it comes into sight;
/// showing a shown panel, or hiding a hidden one, does nothing, and its scopes are those of <see cref="MediatorBase"/>.
/// </summary>
public abstract class LobbyBasePanelMediator : MediatorBase
{
    /// <summary>Asks the lobby for a tab, and for a target within it.</summary>
    public OneListener<LobbyWindowTabType, int, bool> OPEN_TAB { get; } = new();

    public bool IsShowed => IsShown;

    /// <summary>Whether any of the page is on the screen.</summary>
    public virtual void SetCanvasEnabled(bool value) { }

    /// <summary>
    /// While set, showing the page builds only what it must, and leaves the rest to <see cref="BuildNextPiece"/> or to
    /// the page's coming on the screen, which builds what is left at once.
    /// </summary>
    public virtual bool BuildsInPieces
    {
        get => false;
        set { }
    }

    /// <summary>Whether the page shows with parts that are not built yet.</summary>
    public virtual bool HasPiecesLeft => false;

    /// <summary>Builds the next part that the page's showing left, off the screen.</summary>
    public virtual void BuildNextPiece() { }

    public virtual void PostTabSelected() { }

    /// <summary>The slide to this tab has ended.</summary>
    public virtual void PostAnimationCompleted() { }

    /// <summary>A swipe has taken the touch over.</summary>
    public virtual void StopAllInteractions() { }

    public virtual void PostShowedWithParam(int param, bool immediately) { }

    /// <returns>Whether the panel has used the back key up.</returns>
    public virtual bool HandleEscapePressed() => false;

    protected void OpenTab(LobbyWindowTabType type, int param, bool immediately) =>
        OPEN_TAB.Invoke(type, param, immediately);
}

/// <inheritdoc/>
public abstract class LobbyBasePanelMediator<T, V> : LobbyBasePanelMediator
    where T : LobbyBasePanelView<V>
    where V : LobbyBasePanelModel, new()
{
    private T? _view;
    private bool _isCanvasEnabled = true;

    protected T View => _view ?? throw new InvalidOperationException("The panel has no view yet.");

    protected V Model { get; private set; } = new();

    /// <summary>The view is told only of a change.</summary>
    public override void SetCanvasEnabled(bool value)
    {
        if (value == _isCanvasEnabled)
            return;

        _isCanvasEnabled = value;
        View.SetCanvasEnabled(value);
    }

    public override void Mediate(object view) => Mediate((T)view);

    public virtual void Mediate(T view)
    {
        base.Mediate(view);
        _view = view;
        Model = new V();
    }

    /// <summary>The view lets the panel's model go with the panel.</summary>
    public override void UnMediate()
    {
        base.UnMediate();
        _view?.Model = null;
    }
}
