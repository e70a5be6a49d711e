namespace Game.Tutorial;

/// <summary>Shows a comic, passing the taps on the blocker on to it, and completes when it closes.</summary>
public sealed class TutorialShowComicsAction(int comicsId) : TutorialAction
{
    [Inject]
    private InputManager _inputManager;

    [Inject]
    private StorageDataManager _storageDataManager;

    private readonly int _comicsId = comicsId;

    public override bool Do() => throw new NotImplementedException();

    public override void Dispose() => throw new NotImplementedException();
}
