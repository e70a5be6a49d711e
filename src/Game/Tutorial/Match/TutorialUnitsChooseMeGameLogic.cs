namespace Game.Tutorial.Logics;

/// <summary>Idle units do not call for attention: the tutorial says what to do.</summary>
public class TutorialUnitsChooseMeGameLogic : UnitsChooseMeGameLogic
{
    public override void Update() { }
}
