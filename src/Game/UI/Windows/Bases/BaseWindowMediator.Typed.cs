using System.Diagnostics.CodeAnalysis;

namespace Game.UI;

/// <summary>The base of every window's mediator, with its view as <typeparamref name="T"/> and its data as <typeparamref name="Z"/>.</summary>
public abstract class BaseWindowMediator<T, Z> : BaseWindowMediator, IWindowMediator<T>
    where T : BaseWindowView
    where Z : WindowData
{
    /// <summary>The view, which every step from <c>Mediate</c> to <c>UnMediate</c> can rely on; null outside them.</summary>
    [AllowNull]
    public virtual T Target
    {
        get => (View as T)!;
        set => View = value;
    }

    /// <summary>The opener's data; null when the window was opened without data of this type.</summary>
    public Z Data => (_data as Z)!;
}
