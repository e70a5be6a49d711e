namespace Game.UI.PopupMenu;

/// <summary>A reward's icon over its count.</summary>
public sealed partial class ChestRewardItemView : Component
{
    private Node _orText;
    private ImageOverride _icon;
    private TextOverride _count;

    /// <param name="isAlternative">It is offered instead of the reward before it.</param>
    public void SetData(ShopTabBigChestRewardModel reward, bool isAlternative)
    {
        (_icon.AsyncSprite, _count.Text) = (reward.Icon, reward.Text);
        _orText.SetActive(isAlternative);
    }
}
