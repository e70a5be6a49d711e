namespace Game.Tutorial.Logics;

/// <summary>No resynchronization after a pause: the scripted match has nothing to catch up with.</summary>
public class TutorialGamePauseLogic : GamePauseLogic
{
    public override void Initialize() { }
}
