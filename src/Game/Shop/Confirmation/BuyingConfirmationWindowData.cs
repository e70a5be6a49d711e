/*
 * Carries what the purchase confirmation needs, in two layers. The window data holds the shop item
 * and the opener's two callbacks; the observable models hold the texts, sprites and flags to
 * display. The mediator picks a model subclass by the class of the shop item and fills it, and the
 * view picks the item view to show from the resulting Type.
 */
namespace Game.UI;

public delegate void BuyingConfirmationWindowCallback(ShopTabItemModel model);

/// <summary>The item to confirm, what to do when the player can pay, and the way to the shop when not.</summary>
public sealed class BuyingConfirmationWindowData(
    ShopTabItemModel model,
    BuyingConfirmationWindowCallback confirmAction,
    BuyingConfirmationWindowCallback noEnoughCallback
) : WindowData
{
    public ShopTabItemModel Model => model;

    public BuyingConfirmationWindowCallback ConfirmAction => confirmAction;

    /// <summary>
    /// Runs only after the player agrees to visit the shop in the follow-up dialog, not as soon as
    /// the price proves too high.
    /// </summary>
    public BuyingConfirmationWindowCallback NoEnoughCallback => noEnoughCallback;
}

public enum BuyingConfirmationItemType
{
    Chest,
    Unit,
    Resources,
}

/// <summary>What the window shows of the item, and whether the player can pay for it.</summary>
public abstract class BuyingConfirmationItemModel(BuyingConfirmationItemType type) : Observable
{
    /// <summary>
    /// Fixed by each subclass's constructor call, so it agrees with the class that the window view
    /// switches on.
    /// </summary>
    public BuyingConfirmationItemType Type => type;

    public AsyncSprite? PriceIcon { get; set; }

    public string NameText { get; set; } = "";

    public string PriceText { get; set; } = "";

    /// <summary>
    /// Worked out when the window is shown and used for the button's look; a click checks the
    /// balance again.
    /// </summary>
    public bool IsEnoughItems { get; set; }
}

public sealed class BuyingConfirmationChestModel(ShopTabChestItemModel shopModel)
    : BuyingConfirmationItemModel(BuyingConfirmationItemType.Chest)
{
    public ShopTabChestItemModel ShopModel => shopModel;

    public string ContainResourcesText { get; set; } = "";

    public string ContainCardsText { get; set; } = "";

    public string ContainChanceText { get; set; } = "";

    public string OpenText { get; set; } = "";

    /// <summary>
    /// Chooses between the chest's two buttons: true shows the open button, false the one with the
    /// price.
    /// </summary>
    public bool IsOpenButtonActive { get; set; }
}

public sealed class BuyingConfirmationResourcesModel(ShopTabResourcesItemModel shopModel)
    : BuyingConfirmationItemModel(BuyingConfirmationItemType.Resources)
{
    public ShopTabResourcesItemModel ShopModel => shopModel;

    public string CountText { get; set; } = "";

    public string ConfirmationText { get; set; } = "";

    public AsyncSprite? SmallIcon { get; set; }
}

public sealed class BuyingConfirmationUnitModel(ShopTabUnitItemModel shopModel)
    : BuyingConfirmationItemModel(BuyingConfirmationItemType.Unit)
{
    public ShopTabUnitItemModel ShopModel => shopModel;

    public string CountText { get; set; } = "";

    public string LotContainCardsText { get; set; } = "";

    public string BuyCardsText { get; set; } = "";

    public AsyncSprite? CardIcon { get; set; }
}

public sealed class BuyingConfirmationWindowModel(BuyingConfirmationItemModel item) : Observable
{
    public BuyingConfirmationItemModel Item => item;
}
