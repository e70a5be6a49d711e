namespace Game.Tutorial;

/// <summary>The campaign, from which the first real mission starts.</summary>
public sealed class TutorialStep26 : TutorialLobbyStepAction
{
    protected override bool LoadComplete() => throw new NotImplementedException();

    protected override void AddRestoreSessionAction() => throw new NotImplementedException();
}
