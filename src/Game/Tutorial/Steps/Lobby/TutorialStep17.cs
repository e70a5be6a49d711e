namespace Game.Tutorial;

/// <summary>The match report.</summary>
public sealed class TutorialStep17 : TutorialLobbyStepAction
{
    protected override bool LoadComplete() => throw new NotImplementedException();
}
