namespace Game.Tutorial;

/// <summary>Waits until no template is loading, and then turns the cameras back on.</summary>
public sealed class TutorialWaitForLoadPrefabsAction : TutorialAction
{
    [Inject]
    private ITimer _timer;

    [Inject]
    private IPrefabManager _prefabManager;

    public override bool Do() => throw new NotImplementedException();

    public override void Dispose() => throw new NotImplementedException();
}
