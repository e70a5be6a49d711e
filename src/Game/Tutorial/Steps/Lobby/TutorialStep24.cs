namespace Game.Tutorial;

/// <summary>The upgrade.</summary>
public sealed class TutorialStep24 : TutorialLobbyStepAction
{
    protected override bool LoadComplete() => throw new NotImplementedException();
}
