namespace Game.UI.Windows;

/// <summary>A panel of the clans tab, held by the tab, which shows the panel of its selected toggle.</summary>
public abstract class ClanBaseMediator : MediatorBase
{
    [Inject]
    protected ILocalizationManager _localizationManager;

    public override void Mediate(object view)
    {
        base.Mediate(view);
        Mediate();
    }

    public virtual void Mediate() { }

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
    protected T Target => target;

    protected override void OnShow() => Target.Node.SetActive(true);

    protected override void OnHide() => Target.Node.SetActive(false);
}
