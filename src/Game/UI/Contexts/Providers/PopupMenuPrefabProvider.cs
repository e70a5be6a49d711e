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

    protected override bool SyncLoad => false;

    public override void UnProvide()
    {
        _timer?.POST_TICK.Remove(OnPostTick);
        base.UnProvide();
    }

    protected override void OnLoaded(PrefabResult prefab)
    {
        prefab.COMPLETE.Remove(OnLoaded);
        _timer.POST_TICK.Add(OnPostTick);
    }

    protected override void Bind(IMenuMediator<T> mediator, T view)
    {
        mediator.Target = view;
        mediator.Mediate(view);
        mediator.Show();
    }

    private void OnPostTick()
    {
        _timer.POST_TICK.Remove(OnPostTick);
        Attach();
    }
}
