namespace Game.Models;

/// <summary>One slot of the market strip.</summary>
public class GameMarketItemModel : Observable
{
    public int MarketPosition { get; set; }
    public bool Locked { get; set; }
    public bool ButtonEnabled { get; set; }
    public bool InfoButtonActive { get; set; }
    public bool InfoButtonEnabled { get; set; }
    public bool LockBottomHintEnabled { get; set; }
    public bool EmptyPanelEnabled { get; set; } = true;
    public bool LockedPanelEnabled { get; set; }
    public bool IsUseOnlyClick { get; set; }
    public CardGlowEffect Effect { get; set; }
    public bool CardPanelPositionLocked { get; set; }
    public bool ShouldAnimateFlip { get; set; }
    public GameMarketItemInfoModel? InfoCurrent { get; set; }

    /// <summary>The card that the next flip turns up.</summary>
    public GameMarketItemInfoModel? InfoNext { get; set; }
    public GameMarketAnimatorModel AnimatorModel { get; } = new();
}

/// <summary>Whether a slot's animator drives its card.</summary>
public class GameMarketAnimatorModel : Observable
{
    public bool AnimatorEnabled { get; set; }
}
