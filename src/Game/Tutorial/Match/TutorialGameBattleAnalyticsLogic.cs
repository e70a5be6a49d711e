namespace Game.Tutorial.Logics;

/// <summary>Reports no rounds of the scripted match.</summary>
public class TutorialGameBattleAnalyticsLogic : GameBattleAnalyticsLogic
{
    public override void Initialize() { }
}
