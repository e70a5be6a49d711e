namespace Game.Tutorial;

/// <summary>The figures tab.</summary>
public sealed class TutorialStep22 : TutorialLobbyStepAction
{
    protected override bool LoadComplete() => throw new NotImplementedException();
}
