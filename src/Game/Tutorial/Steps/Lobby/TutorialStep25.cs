namespace Game.Tutorial;

/// <summary>The battle tab and the FAQ.</summary>
public sealed class TutorialStep25 : TutorialLobbyStepAction
{
    protected override bool LoadComplete() => throw new NotImplementedException();
}
