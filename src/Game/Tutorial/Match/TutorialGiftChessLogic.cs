namespace Game.Tutorial.Logics;

/// <summary>Creates every player's board units at once, and shows no window of starting figures.</summary>
public class TutorialGiftChessLogic : GiftChessLogic
{
    public override void Initialize()
    {
        base.Initialize();
        ForceUpdateChesses();
    }
}
