using System.Globalization;
using Protocol.Classes;
using Protocol.Classes.Info;

namespace Game.UI.Windows;

/// <summary>The pictures of the items that quests and the wheel give.</summary>
public static class ItemIcons
{
    /// <summary>The picture of a quest's reward; none for a kind of item that a quest does not give.</summary>
    public static string? ForQuest(Item item, ChestInfo[] chests) =>
        item.Type switch
        {
            ItemType.Crystal => GUIConstants.ItemCrystalSprite,
            ItemType.Gold => GUIConstants.ItemGoldSprite,
            ItemType.Chest => Chest(item, chests),
            ItemType.CardExp => ClassEnergy(item),
            _ => Unknown(item),
        };

    /// <summary>The picture of a prize on the wheel.</summary>
    public static string? ForWheel(Item item, ChestInfo[] chests) =>
        item.Type switch
        {
            ItemType.Crystal => GUIConstants.FortuneItemCrystalSprite,
            ItemType.Gold => GUIConstants.FortuneItemGoldSprite,
            ItemType.Chest => Chest(item, chests),
            ItemType.CardExp => ClassEnergy(item),
            _ => Unknown(item),
        };

    /// <summary>
    /// A card-experience item's parameter is a uniqueness class, shared by all the figures of that class: its picture is
    /// the class's potion, as on the campaign's and the shop's rewards.
    /// </summary>
    private static string ClassEnergy(Item item) =>
        string.Format(CultureInfo.InvariantCulture, GUIConstants.HeroEnergyFormat, item.ParamId);

    private static string? Chest(Item item, ChestInfo[] chests) =>
        Array.Find(chests, chest => chest.ID == item.ParamId) is { } chest
            ? string.Format(GUIConstants.FortuneItemChestFormat, chest.Image)
            : null;

    private static string? Unknown(Item item)
    {
        Log.NotImplementedException($"[ItemIcons] no picture for {item.Type}");
        return null;
    }
}
