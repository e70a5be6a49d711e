namespace Game.Tutorial;

/// <summary>Waits until no template is loading, and then turns the cameras back on.</summary>
public sealed class TutorialWaitForLoadPrefabsAction : TutorialAction
{
    [Inject]
    private ITimer _timer;

    [Inject]
    private IPrefabManager _prefabManager;

    public override bool Do()
    {
        _timer.POST_TICK.Subscribe(WhileRunning, OnPostTick);
        return false;
    }

    private void OnPostTick()
    {
        if (_prefabManager.LoadingCount > 0 || IsComplete)
            return;

        CameraHelper.SetActiveCameras(true);
        Complete(true);
    }
}
