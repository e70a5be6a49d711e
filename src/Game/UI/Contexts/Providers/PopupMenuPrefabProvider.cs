namespace Game.Managers;

/// <summary>
/// Loads a popup menu's view, binds it and shows the menu. It binds only after the frame's update, even when the
/// template is cached, since the menu gets its data after its mediator has been created.
/// </summary>
public sealed class PopupMenuPrefabProvider<T>(string prefabPath) : PrefabProvider<T, IMenuMediator<T>>(prefabPath)
    where T : Component
{
    [Inject]
    private ITimer _timer;

    private readonly SerialLifetime _waitingForUpdate = new();

    protected override bool SyncLoad => false;

    public override void UnProvide()
    {
        _waitingForUpdate.End();
        base.UnProvide();
    }

    protected override void OnLoaded(PrefabResult prefab) =>
        _timer.POST_TICK.Subscribe(_waitingForUpdate.Current, OnPostTick);

    protected override void Bind(IMenuMediator<T> mediator, T view)
    {
        mediator.Target = view;
        mediator.Mediate(view);
        mediator.Show();
    }

    private void OnPostTick()
    {
        _waitingForUpdate.End();
        Attach();
    }
}
