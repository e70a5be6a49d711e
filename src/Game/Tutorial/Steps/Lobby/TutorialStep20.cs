namespace Game.Tutorial;

/// <summary>The reward chest in the shop.</summary>
public sealed class TutorialStep20 : TutorialLobbyStepAction
{
    protected override bool LoadComplete() => throw new NotImplementedException();
}
