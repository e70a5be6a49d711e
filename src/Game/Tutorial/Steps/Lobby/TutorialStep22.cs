namespace Game.Tutorial;

/// <summary>The figures tab, in two parts: the player opens it, then hears of the energy panel.</summary>
public sealed class TutorialStep22 : TutorialLobbyStepAction
{
    protected override bool LoadComplete()
    {
        AddAction(new TutorialStep220());
        AddAction(new TutorialStep221());
        return true;
    }
}
