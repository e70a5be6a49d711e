namespace Game.Tutorial.Logics;

/// <summary>Reports no buys and sales of the scripted match.</summary>
public class TutorialGameAnalyticsLogic : GameAnalyticsLogic
{
    public override void Initialize() { }
}
