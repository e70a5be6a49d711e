namespace Game.Tutorial;

/// <summary>The campaign reward.</summary>
public sealed class TutorialStep18 : TutorialLobbyStepAction
{
    protected override bool LoadComplete() => throw new NotImplementedException();

    protected override void AddRestoreSessionAction() => throw new NotImplementedException();
}
