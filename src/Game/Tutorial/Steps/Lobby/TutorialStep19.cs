namespace Game.Tutorial;

/// <summary>The shop tab.</summary>
public sealed class TutorialStep19 : TutorialLobbyStepAction
{
    protected override bool LoadComplete() => throw new NotImplementedException();
}
