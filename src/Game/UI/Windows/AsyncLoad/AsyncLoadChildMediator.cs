namespace Game.UI;

/// <summary>
/// Drives the content of an <see cref="AsyncLoadView"/>. What it hears while it has its view subscribes with
/// <see cref="WhileMediated"/>.
/// </summary>
public class AsyncLoadChildMediator
{
    private readonly SerialLifetime _mediated = new();

    public OneListener<bool> ACTIVE_SPINNER { get; } = new();

    public AsyncLoadView? ParentView { get; set; }

    public AcyncLoadChildView? View { get; private set; }

    public WindowData? WindowData { get; set; }

    public bool Mediated { get; private set; }

    /// <summary>Ends at <see cref="UnMediate"/>.</summary>
    protected Lifetime WhileMediated => _mediated.Current;

    /// <summary>Hides the content behind the window's spinner, or brings it back.</summary>
    public bool ShowSpinner
    {
        set
        {
            ACTIVE_SPINNER.Invoke(value);
            View?.Node.SetActive(!value);
        }
    }

    public virtual void Mediate(AcyncLoadChildView view)
    {
        View = view;
        Mediated = true;
    }

    public virtual void UnMediate()
    {
        Mediated = false;
        _mediated.End();
    }

    public virtual void Show() { }

    public virtual void HideStart() { }

    public virtual void HideEnd() { }
}
