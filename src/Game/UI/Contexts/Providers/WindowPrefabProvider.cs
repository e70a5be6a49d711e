namespace MVC.UI;

/// <summary>Loads a window's view and tells its mediator; the layer controller then places and binds it.</summary>
public class WindowPrefabProvider<T>(string prefabPath) : PrefabProvider<T, IWindowMediator<T>>(prefabPath)
    where T : Component
{
    protected override bool SyncLoad => true;

    protected override void Bind(IWindowMediator<T> mediator, T view)
    {
        mediator.Target = view;
        mediator.InvokeMediated();
    }
}
