namespace Game.Tutorial.Logics;

/// <summary>Offers no way to leave the scripted match, and does not switch to the lobby on a change of the player's status.</summary>
public class TutorialLeaveGameLogic : LeaveGameLogic
{
    public override void Initialize() { }
}
