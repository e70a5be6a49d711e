namespace Game.Tutorial.Logics;

/// <summary>Applies the player's own actions locally and sends none: the scripted match has no server.</summary>
public class TutorialProcessServerCommandsLogic : ProcessServerCommandsLogic
{
    protected override void SendActions(MatchAction[] actions) { }
}
