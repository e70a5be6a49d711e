namespace Game.Tutorial.Logics;

/// <summary>No resynchronization when a slow connection recovers: the scripted match has no server.</summary>
public class TutorialGameLowConnectionLogic : GameLowConnectionLogic
{
    public override void Initialize() { }
}
