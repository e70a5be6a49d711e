namespace Game.Tutorial;

/// <summary>Choosing the figure to upgrade.</summary>
public sealed class TutorialStep23 : TutorialLobbyStepAction
{
    protected override bool LoadComplete() => throw new NotImplementedException();

    protected override void AddRestoreSessionAction() => throw new NotImplementedException();
}
