namespace Game.UI.Windows;

/// <summary>A panel of the clans tab, driven by the tab.</summary>
public abstract class ClanBaseMediator
{
    [Inject]
    protected ILocalizationManager _localizationManager;

    public virtual void Mediate() { }

    public virtual void UnMediate() { }

    public virtual void Show() { }

    public virtual void Hide() { }

    public virtual void PostTabSelected() { }

    public virtual void ReloadData() { }

    /// <returns>Whether the panel has used the back key up.</returns>
    public virtual bool HandleEscapePressed() => false;

    protected string Localize(string key) => _localizationManager.Get(key);
}

/// <summary>A panel of the clans tab with its own view, which shows while the panel does.</summary>
public abstract class ClanBaseMediator<T>(T target) : ClanBaseMediator
    where T : ClanBaseView
{
    private readonly SerialLifetime _shown = new();
    private readonly SerialLifetime _mediated = new();

    protected T Target => target;

    /// <summary>Ends at <see cref="Hide"/>.</summary>
    protected Lifetime WhileShown => _shown.Current;

    /// <summary>Ends at <see cref="UnMediate"/>.</summary>
    protected Lifetime WhileMediated => _mediated.Current;

    public override void UnMediate()
    {
        base.UnMediate();
        _shown.End();
        _mediated.End();
    }

    public override void Show()
    {
        base.Show();
        Target.Node.SetActive(true);
    }

    public override void Hide()
    {
        base.Hide();
        _shown.End();
        Target.Node.SetActive(false);
    }
}
