namespace Game.UI.PopupMenu;

/// <summary>A reward's icon over its count.</summary>
public sealed class ChestRewardItemView : Component
{
    private Node _orText;
    private ImageOverride _icon;
    private TextOverride _count;

    public static Node Template() =>
        View<ChestRewardItemView>(view =>
            Row(
                16,
                Localized("or", Styles.Body).Ref(out view._orText),
                Column(0, Icon(out view._icon, 88), Label(out view._count, Styles.Caption))
            )
        );

    /// <param name="isAlternative">It is offered instead of the reward before it.</param>
    public void SetData(ShopTabBigChestRewardModel reward, bool isAlternative)
    {
        (_icon.AsyncSprite, _count.Text) = (reward.Icon, reward.Text);
        _orText.SetActive(isAlternative);
    }
}
