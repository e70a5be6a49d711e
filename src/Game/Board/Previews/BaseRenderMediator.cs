namespace Game.UI;

/// <summary>Puts live 3D models on a window's stage. Inject it, show it on the stage, give it its model, and hide it with the window.</summary>
public abstract class BaseRenderMediator
{
    private ObjectsRenderComponent? _renderComponent;

    protected ObjectsRenderComponent RenderComponent =>
        _renderComponent ?? throw new InvalidOperationException($"{GetType().Name} is not shown.");

    public virtual void Show(ObjectsRenderComponent renderComponent) => _renderComponent = renderComponent;

    public virtual void Hide() => _renderComponent = null;
}
