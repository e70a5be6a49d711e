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
        PostTickWait.Until(_timer, WhileRunning, () => _prefabManager.LoadingCount <= 0, TurnCamerasOn);
        return false;
    }

    private void TurnCamerasOn()
    {
        CameraHelper.SetActiveCameras(true);
        Complete(true);
    }
}
