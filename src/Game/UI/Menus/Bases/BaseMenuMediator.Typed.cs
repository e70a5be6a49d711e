using System.Diagnostics.CodeAnalysis;

namespace Game.UI;

/// <summary>A menu mediator with its view as <typeparamref name="T"/>.</summary>
public abstract class BaseMenuMediator<T> : BaseMenuMediator, IMenuMediator<T>
    where T : BaseMenuView
{
    /// <summary>The view, which the show steps can rely on; null until it has loaded.</summary>
    [AllowNull]
    public virtual T Target
    {
        get => (View as T)!;
        set => View = value;
    }
}
