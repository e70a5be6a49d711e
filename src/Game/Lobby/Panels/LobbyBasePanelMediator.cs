namespace Game.UI.Windows;

/// <summary>
/// What the lobby tells the panel of one of its tabs. Showing a shown panel, or hiding a hidden one, does nothing. What a
/// panel hears while shown subscribes with <see cref="WhileShown"/>, which ends as the panel is marked hidden.
/// </summary>
public abstract class LobbyBasePanelMediator
{
    private readonly SerialLifetime _shown = new();

    /// <summary>Asks the lobby for a tab, and for a target within it.</summary>
    public OneListener<LobbyWindowTabType, int, bool> OPEN_TAB { get; } = new();

    public bool IsShowed
    {
        get;
        protected set
        {
            field = value;
            if (!value)
                _shown.End();
        }
    }

    /// <summary>Ends when the panel's hide marks it hidden.</summary>
    protected Lifetime WhileShown => _shown.Current;

    public abstract void Show();

    public abstract void Hide();

    /// <summary>Whether any of the page is on the screen.</summary>
    public virtual void SetCanvasEnabled(bool value) { }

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
    private readonly SerialLifetime _mediated = new();
    private T? _view;

    protected T View => _view ?? throw new InvalidOperationException("The panel has no view yet.");

    protected V Model { get; private set; } = new();

    /// <summary>Ends at <see cref="UnMediate"/>.</summary>
    protected Lifetime WhileMediated => _mediated.Current;

    public override void SetCanvasEnabled(bool value) => View.SetCanvasEnabled(value);

    public virtual void Mediate(T view)
    {
        _view = view;
        Model = new V();
    }

    public virtual void UnMediate() => _mediated.End();
}
