/*
 * Turns shop item models into the text, pictures and visible panels of their cards. The chest,
 * resource and unit cards add nothing here to the price card they extend, while the big chest,
 * paid crystals and user chest cards fill their own controls in OnModelChanged after the base
 * call. A big chest hands its two card pools to ShopBigChestRewardItemView.Fill, which sorts the
 * rewards into fixed and random rows. Views are reused for other models, so a panel that depends
 * on the model is switched both on and off.
 */
namespace Game.UI;

public sealed partial class ShopChestItemView : ShopTabPriceItemView<ShopTabChestItemModel>;

public sealed partial class ShopResourceItemView : ShopTabPriceItemView<ShopTabResourcesItemModel>;

public sealed partial class ShopUnitItemView : ShopTabPriceItemView<ShopTabUnitItemModel>;

/// <summary>A chest of the chests group, with what it always holds on top and what it may hold below.</summary>
public sealed partial class ShopBigChestItemView : ShopTabBaseItemView<ShopTabBigChestItemModel>
{
    private TextOverride _priceText;
    private TextOverride _randomBonusText;
    private Node _randomBonusPanel;
    private ComponentPoolFactory _topCards;
    private ComponentPoolFactory _bottomCards;

    protected override void OnModelChanged(ShopTabBigChestItemModel model)
    {
        base.OnModelChanged(model);
        _priceText.Text = model.PriceText;
        _randomBonusText.Text = model.RandomBonusText;
        // The big chest model is passed as its base chest type, since Fill reads nothing but the
        // Rewards list.
        ShopBigChestRewardItemView.Fill(_topCards, _bottomCards, model);
        // Hides the whole random part, caption included, for a chest whose count is 0.
        _randomBonusPanel.SetActive(model.RandomRewardsCount > 0);
    }
}

/// <summary>Crystals for money; the marked ones wear a frame and a bonus.</summary>
public sealed partial class ShopPaidCrystalsItemView : ShopTabBaseItemView<ShopTabResourcesItemModel>
{
    private TextOverride _priceText;
    private TextOverride _bonusText;
    private TextOverride _customNameText;
    private ImageOverride _customFrameImage;
    private ImageOverride _leftBonusImage;
    private ImageOverride _rightBonusImage;
    private Node _defaultFramePanel;
    private Node _customFramePanel;
    private Node _customIconPanel;
    private Node _customNamePanel;

    protected override void OnModelChanged(ShopTabResourcesItemModel model)
    {
        base.OnModelChanged(model);
        _priceText.Text = model.PriceText;
        _priceText.Color = model.PriceColor;
        _bonusText.Text = model.BonusText;
        _customNameText.Text = model.NameText;
        _customFrameImage.AsyncSprite = model.FrameImage;
        // One picture serves both sides, so the two bonus images cannot differ.
        _leftBonusImage.AsyncSprite = _rightBonusImage.AsyncSprite = model.BonusImage;
        // From here the plain and the custom look exclude each other: a custom item shows its
        // frame, icon and name panels, a plain one the default frame and the ordinary label.
        _defaultFramePanel.SetActive(!model.IsCustomItem);
        _customFramePanel.SetActive(model.IsCustomItem);
        _customIconPanel.SetActive(model.IsCustomItem);
        _customNamePanel.SetActive(model.IsCustomItem);
        // The base call has already written the name into this label; a custom item hides it
        // because _customNameText carries the same name.
        NameLabel.Node.SetActive(!model.IsCustomItem);
    }
}

/// <summary>A chest that the player owns, or one that flags pay for, with how far the flags go.</summary>
public sealed partial class ShopUserChestItemView : ShopTabBaseItemView<ShopTabUserChestItemModel>
{
    private TextOverride _openText;
    private Node _openPanel;
    private Node _flagPricePanel;
    private Slider _flagPriceSlider;
    private TextOverride _flagPriceText;
    private Node _availableEffect;
    private UIEffectComponent _chestEffectComponent;

    /// <summary>
    /// Gives -1 while no model is bound, so a search by id passes over an unbound view unless it
    /// looks for -1.
    /// </summary>
    public int ChestId => Model?.Id ?? -1;

    public UIEffectComponent ChestEffectComponent => _chestEffectComponent;

    protected override void OnModelChanged(ShopTabUserChestItemModel model)
    {
        base.OnModelChanged(model);
        _openText.Text = model.OpenText;
        _openPanel.SetActive(model.OpenText.Length > 0);
        _flagPricePanel.SetActive(model.IsFlagPrice);
        // A chest without a flag price glows at once. One with a flag price waits for full
        // progress: 0.6 leaves the effect off, 1 or more turns it on.
        _availableEffect.SetActive(!model.IsFlagPrice || model.FlagPriceProgress >= 1);
        // The slider and flag text keep their former values past this point, which does not show
        // because their panel has just been hidden.
        if (!model.IsFlagPrice)
            return;

        _flagPriceSlider.Value = model.FlagPriceProgress;
        _flagPriceText.Text = model.PriceText;
    }
}

/// <summary>One thing that a big chest can hold: its icon on its glow, and its count.</summary>
public sealed partial class ShopBigChestRewardItemView : Component
{
    private ImageOverride _icon;
    private ImageOverride _back;
    private TextOverride _countText;

    /// <summary>
    /// Switches the "or" mark on both paths, so a card that comes back from the pool loses the mark
    /// of its former use.
    /// </summary>
    public void SetData(ShopTabBigChestRewardModel reward, bool isAlternative = false)
    {
        _orText.SetActive(isAlternative);
        _icon.AsyncSprite = reward.Icon;
        _back.SetOptionalSprite(reward.Back);
        _countText.Text = reward.Text;
    }

    /// <summary>
    /// Lays out a chest's rewards: fixed ones on top with the gold first, random ones below with "or" between them.
    /// </summary>
    public static void Fill(ComponentPoolFactory top, ComponentPoolFactory bottom, ShopTabChestItemModel model)
    {
        // Both pools are emptied first, so filling twice replaces the cards instead of adding to
        // them.
        top.ReleaseAllInstances();
        bottom.ReleaseAllInstances();
        // Counts the random rewards placed so far. With three of them the cards get isAlternative
        // false, true, true, so "or" stands on the second and third but not on the first.
        int random = 0;
        ShopBigChestRewardItemView? gold = null;
        foreach (var reward in model.Rewards)
        {
            if (!reward.IsRandomBonus)
            {
                var card = top.Get<ShopBigChestRewardItemView>()!;
                card.SetData(reward);
                // Moving the card to the end keeps the row in model order, whatever place the pool
                // gave it.
                card.Node.SetAsLastSibling();
                if (reward.RewardType == ChestRewardType.Gold)
                    gold = card;
                continue;
            }

            var bonus = bottom.Get<ShopBigChestRewardItemView>()!;
            bonus.SetData(reward, isAlternative: random > 0);
            bonus.Node.SetAsLastSibling();
            random++;
        }

        // Done after the loop, because later cards would otherwise be placed around it. Fixed
        // rewards A, gold, B end as gold, A, B; with two gold rewards the later one comes first,
        // and with none the order stays.
        gold?.Node.SetAsFirstSibling();
    }

    private Node _orText;
}
