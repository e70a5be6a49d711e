namespace Game.UI;

/// <summary>
/// Drives the content of an <see cref="AsyncLoadView"/>. Its window holds it once its template is loaded, and wants it
/// for each showing: as the window shows, or after the window's animation when the content waits for the server. The
/// window's hide starts hiding it (<see cref="HideStart"/>), and <see cref="HideEnd"/> runs as the window's ends.
/// </summary>
public class AsyncLoadChildMediator : MediatorBase
{
    public OneListener<bool> ACTIVE_SPINNER { get; } = new();

    public AsyncLoadView? ParentView { get; set; }

    public AcyncLoadChildView? View { get; private set; }

    public WindowData? WindowData { get; set; }

    public bool Mediated => IsMediated;

    /// <summary>Hides the content behind the window's spinner, or brings it back.</summary>
    public bool ShowSpinner
    {
        set
        {
            ACTIVE_SPINNER.Invoke(value);
            View?.Node.SetActive(!value);
        }
    }

    public override void Mediate(object view) => Mediate((AcyncLoadChildView)view);

    public virtual void Mediate(AcyncLoadChildView view)
    {
        base.Mediate(view);
        View = view;
    }

    /// <summary>Runs as the window starts to hide, once the content has shown.</summary>
    public virtual void HideStart() { }

    public virtual void HideEnd() { }

    protected sealed override void OnHide() => HideStart();
}
