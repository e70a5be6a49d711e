namespace Game.Tutorial;

/// <summary>The stages of the scripted drag of a market card.</summary>
public enum TutorialBuyChessAnimationState
{
    None,
    StartAnimation,
    MoveAnimation,
    EndAnimation,
    BuyChess,
    Waiting,
    Finished,
}
