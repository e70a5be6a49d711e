using Utils;

namespace MVC.Mediator;

/// <summary>
/// The life of one mediator, written once for every screen and part of a screen: it is mediated from
/// <see cref="Mediate"/> to <see cref="UnMediate"/>, and shown from <see cref="Show"/> to <see cref="Hide"/>, where a
/// second <see cref="Show"/> or <see cref="Hide"/> does nothing. What it hears while shown subscribes with
/// <see cref="WhileShown"/>, and what it hears while mediated with <see cref="WhileMediated"/>; the base ends both.
/// The parts that it owns follow it, so that no owner drives its parts by hand: an owned part
/// (<see cref="Own{T}(T)"/>) is shown after it and hidden before it, a held one (<see cref="Hold{T}(T)"/>) is shown
/// while the owner wants it (<see cref="Want"/>), or for the rest of a showing (<see cref="WantWhileShown"/>), and hidden
/// with it, and one owned for a showing (<see cref="OwnWhileShown{T}"/>) is let go at the hide; all are let go when the
/// owner is unmediated.
/// </summary>
public abstract class MediatorBase : IMediator
{
    private readonly SerialLifetime _shown = new();
    private readonly SerialLifetime _mediated = new();
    private readonly List<MediatorBase> _parts = [];
    private readonly List<MediatorBase> _held = [];
    private readonly List<MediatorBase> _forOneShowing = [];
    private readonly HashSet<MediatorBase> _wanted = [];
    private readonly HashSet<MediatorBase> _wantedThisShowing = [];

    /// <summary>From <see cref="Mediate"/> to <see cref="UnMediate"/>.</summary>
    public bool IsMediated { get; private set; }

    /// <summary>From <see cref="Show"/> to <see cref="Hide"/> or <see cref="UnMediate"/>.</summary>
    public bool IsShown { get; private set; }

    /// <summary>Ends when the mediator is hidden or unmediated.</summary>
    protected Lifetime WhileShown => _shown.Current;

    /// <summary>Ends when the mediator is unmediated.</summary>
    protected Lifetime WhileMediated => _mediated.Current;

    /// <summary>Whether <see cref="Show"/> may show it now; a mediator whose view has not come yet waits.</summary>
    protected virtual bool CanShow => true;

    /// <summary>Begins the mediated life. Overrides call the base first.</summary>
    public virtual void Mediate(object view) => IsMediated = true;

    /// <summary>
    /// Lets the owned parts go, newest first, and ends both scopes without running <see cref="OnHide"/>: the view is
    /// going away. Overrides call the base first.
    /// </summary>
    public virtual void UnMediate()
    {
        for (int i = _parts.Count - 1; i >= 0; i--)
            _parts[i].UnMediate();
        for (int i = _held.Count - 1; i >= 0; i--)
            _held[i].UnMediate();
        LetGoOfOneShowing();

        _parts.Clear();
        _held.Clear();
        _wanted.Clear();
        _wantedThisShowing.Clear();
        IsShown = false;
        _shown.End();
        _mediated.End();
        IsMediated = false;
    }

    public void Show()
    {
        if (IsShown || !CanShow)
            return;

        IsShown = true;
        OnShow();
        ShowParts();
    }

    public void Hide()
    {
        if (!IsShown)
            return;

        HideParts();
        OnHide();
        IsShown = false;
        _shown.End();
    }

    /// <summary>Runs at a <see cref="Show"/> of a hidden mediator, before its parts are shown.</summary>
    protected virtual void OnShow() { }

    /// <summary>Runs at a <see cref="Hide"/> of a shown mediator, after its parts are hidden.</summary>
    protected virtual void OnHide() { }

    /// <summary>
    /// Makes <paramref name="part"/>, which was given what it drives when it was made, follow this mediator until it is
    /// unmediated: it is mediated with this one, shown now if this one is shown, and afterwards shown, hidden and
    /// unmediated with it.
    /// </summary>
    protected T Own<T>(T part)
        where T : MediatorBase
    {
        part.IsMediated |= IsMediated;
        return Adopt(part);
    }

    /// <summary>As <see cref="Own{T}(T)"/>, for a part that is given its view by <see cref="Mediate"/>.</summary>
    protected T Own<T>(T part, object view)
        where T : MediatorBase
    {
        if (IsMediated && !part.IsMediated)
            part.Mediate(view);
        return Adopt(part);
    }

    /// <summary>
    /// Holds <paramref name="part"/> as <see cref="Own{T}(T, object)"/> does, but shows it only while this mediator wants
    /// it (<see cref="Want"/>, <see cref="WantWhileShown"/>), such as a tab when it is selected; it is still hidden and
    /// let go with its owner.
    /// </summary>
    protected T Hold<T>(T part, object view)
        where T : MediatorBase
    {
        if (IsMediated && !part.IsMediated)
            part.Mediate(view);
        _held.Add(part);
        return part;
    }

    /// <summary>As <see cref="Hold{T}(T, object)"/>, for a part that was given what it drives when it was made.</summary>
    protected T Hold<T>(T part)
        where T : MediatorBase
    {
        part.IsMediated |= IsMediated;
        _held.Add(part);
        return part;
    }

    /// <summary>
    /// Says whether a held part is wanted: it is shown while this mediator is shown and it is wanted, and hidden
    /// otherwise, so that the owner states which of its parts it needs rather than showing and hiding them.
    /// </summary>
    protected void Want(MediatorBase? part, bool wanted)
    {
        if (part is null)
            return;
        if (!wanted)
        {
            _wanted.Remove(part);
            _wantedThisShowing.Remove(part);
            part.Hide();
            return;
        }

        _wanted.Add(part);
        if (IsShown)
            part.Show();
    }

    /// <summary>
    /// Wants a held part for the rest of this showing, such as the tab that the player has just chosen: it is shown now,
    /// and at the hide it is no longer wanted, so that the next showing starts from the parts that it wants again. A
    /// mediator that is not shown wants nothing for a showing.
    /// </summary>
    protected void WantWhileShown(MediatorBase? part)
    {
        if (part is null || !IsShown)
            return;

        _wantedThisShowing.Add(part);
        part.Show();
    }

    /// <summary>Shows the owned parts, oldest first, then the held parts that are wanted; a part already shown stays.</summary>
    protected void ShowParts()
    {
        foreach (var part in _parts.ToArray())
            part.Show();
        foreach (var part in _held.ToArray())
            if (_wanted.Contains(part))
                part.Show();
    }

    /// <summary>
    /// Hides the parts, newest first, and lets go of those owned for this showing; for an owner whose parts leave before
    /// it does, such as a window as it starts to hide.
    /// </summary>
    protected void HideParts()
    {
        LetGoOfOneShowing();
        _wantedThisShowing.Clear();
        for (int i = _held.Count - 1; i >= 0; i--)
            _held[i].Hide();
        for (int i = _parts.Count - 1; i >= 0; i--)
            _parts[i].Hide();
    }

    /// <summary>
    /// Owns <paramref name="part"/> for one showing, such as one made from the data of this opening: it is mediated
    /// now, shown now if this mediator is shown, and hidden and let go when this one hides.
    /// </summary>
    protected T OwnWhileShown<T>(T part, object view)
        where T : MediatorBase
    {
        if (!part.IsMediated)
            part.Mediate(view);
        _forOneShowing.Add(part);
        if (IsShown)
            part.Show();
        return part;
    }

    private void LetGoOfOneShowing()
    {
        for (int i = _forOneShowing.Count - 1; i >= 0; i--)
        {
            _forOneShowing[i].Hide();
            _forOneShowing[i].UnMediate();
        }

        _forOneShowing.Clear();
    }

    private T Adopt<T>(T part)
        where T : MediatorBase
    {
        _parts.Add(part);
        if (IsShown)
            part.Show();
        return part;
    }
}
