namespace Game.Tutorial.Logics;

/// <summary>Shows no drop-zone hints while a card or a unit is dragged.</summary>
public class TutorialFieldHintGameLogic : FieldHintGameLogic
{
    public override void Update() { }
}
