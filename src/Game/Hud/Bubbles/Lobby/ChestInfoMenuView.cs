namespace Game.UI.PopupMenu;

/// <summary>One thing that a chest can hold, with its count as a text.</summary>
public sealed record ShopTabBigChestRewardModel(AsyncSprite? Icon, string Text, bool IsRandomBonus);

/// <summary>The bubble of a chest: what it always holds, and under that the bonuses of which it holds one.</summary>
public sealed class ChestInfoMenuView : SixArrowMenuView
{
    private ComponentPoolFactory _fixedCards;
    private ComponentPoolFactory _randomCards;
    private Node _randomBonusPanel;

    public static Node Template() =>
        View<ChestInfoMenuView>(view =>
            view.PointingBubble(
                width: 720,
                Localized("chest_contain"),
                Row(24).Pooling(out view._fixedCards, ChestRewardItemView.Template),
                Column(8, Localized("random_bonus", Styles.Caption), Row(16).Pooling(out view._randomCards, ChestRewardItemView.Template))
                    .Ref(out view._randomBonusPanel)
            )
        );

    public void SetRewards(ShopTabBigChestRewardModel[] rewards)
    {
        var random = Array.FindAll(rewards, reward => reward.IsRandomBonus);
        _fixedCards.Refill(rewards.Except(random), (ChestRewardItemView card, ShopTabBigChestRewardModel reward) => card.SetData(reward, false));
        _randomCards.Refill(random.Index(), (ChestRewardItemView card, (int Index, ShopTabBigChestRewardModel Reward) item) => card.SetData(item.Reward, item.Index > 0));
        _randomBonusPanel.SetActive(random.Length > 0);
    }
}

/// <summary>A reward's icon over its count.</summary>
public sealed class ChestRewardItemView : Component
{
    private Node _orText;
    private ImageOverride _icon;
    private TextOverride _count;

    public static Node Template() =>
        View<ChestRewardItemView>(view =>
            Row(16, Localized("or", Styles.Body).Ref(out view._orText), Column(0, Icon(out view._icon, 88), Label(out view._count, Styles.Caption)))
        );

    /// <param name="isAlternative">It is offered instead of the reward before it.</param>
    public void SetData(ShopTabBigChestRewardModel reward, bool isAlternative)
    {
        (_icon.AsyncSprite, _count.Text) = (reward.Icon, reward.Text);
        _orText.SetActive(isAlternative);
    }
}
