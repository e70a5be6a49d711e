namespace Game.Tutorial.Logics;

/// <summary>Shows no hint to move a unit from the reserve to the board: the tutorial asks for it itself.</summary>
public class TutorialUnitMoveFromReserveHintGameLogic : UnitMoveFromReserveHintGameLogic
{
    public override void Initialize() { }

    public override void Update() { }

    public override void Dispose() { }
}
