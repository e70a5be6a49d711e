namespace Game.UI.PopupMenu;

/// <summary>The bubble of a chest: what it always holds, and under that the bonuses of which it holds one.</summary>
public sealed partial class ChestInfoMenuView : SixArrowMenuView
{
    private ComponentPoolFactory _fixedCards;
    private ComponentPoolFactory _randomCards;
    private Node _randomBonusPanel;

    public void SetRewards(ShopTabBigChestRewardModel[] rewards)
    {
        var random = Array.FindAll(rewards, reward => reward.IsRandomBonus);
        _fixedCards.Refill(
            rewards.Where(reward => !reward.IsRandomBonus).OrderBy(reward => reward.RewardType != ChestRewardType.Gold),
            (ChestRewardItemView card, ShopTabBigChestRewardModel reward) => card.SetData(reward, false)
        );
        _randomCards.Refill(
            random.Index(),
            (ChestRewardItemView card, (int Index, ShopTabBigChestRewardModel Reward) item) =>
                card.SetData(item.Reward, item.Index > 0)
        );
        _randomBonusPanel.SetActive(random.Length > 0);
    }
}
