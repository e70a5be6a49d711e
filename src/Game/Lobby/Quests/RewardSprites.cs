namespace Game.UI.Windows;

/// <summary>Names the pictures of the quests' and the wheel's rewards after the kit's currency icons.</summary>
public static class RewardSprites
{
    private static readonly (string Name, string Drawing)[] Aliases =
    [
        (GUIConstants.ItemCrystalSprite, "icon_crystal"),
        (GUIConstants.ItemGoldSprite, "icon_coin"),
        (GUIConstants.FortuneItemCrystalSprite, "icon_crystal"),
        (GUIConstants.FortuneItemGoldSprite, "icon_coin"),
    ];

    public static void Define()
    {
        foreach (var (name, drawing) in Aliases)
            KitSprites.Alias(name, drawing);
    }
}
