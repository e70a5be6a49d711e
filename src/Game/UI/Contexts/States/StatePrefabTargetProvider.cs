/*
 * Fixes the order of binding: the view is activated, placed by OnSetTarget, given to the mediator,
 * mediated, and then reported to OnPostMediate. Bind and Unbind are sealed, so subclasses add
 * steps only through the hooks.
 */
namespace MVC.Engine;

/// <summary>Supplies the view of a state-bound element.</summary>
public class StatePrefabTargetProvider<T>(string prefabPath)
    : PrefabProvider<T, IMediator<T>>(prefabPath),
        ISceneNodeTargetPrefabProvider
    where T : Component
{
    public Component? Target => View;

    /// <summary>
    /// Follows the mediator, not the view, so it is true even if the template failed to load.
    /// </summary>
    public bool Provided => Mediator is not null;

    protected override bool SyncLoad => true;

    public virtual void SetActive(bool value) => View?.Node.SetActive(value);

    protected sealed override void OnProvide(IMediator<T> mediator) => ProvideStates();

    protected sealed override void Bind(IMediator<T> mediator, T view)
    {
        SetActive(true);
        OnSetTarget(view);
        mediator.Target = view;
        mediator.Mediate(view);
        OnPostMediate(view);
    }

    protected sealed override void Unbind(IMediator<T> mediator)
    {
        // Runs while the mediator still has its view.
        OnPreUnmediate();
        base.Unbind(mediator);
    }

    protected virtual void ProvideStates() { }

    protected virtual void OnSetTarget(T target) { }

    protected virtual void OnPostMediate(T target) { }

    protected virtual void OnPreUnmediate() { }
}
