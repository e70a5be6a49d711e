/*
 * Gathers sprite names as constants and maps numbers to them through small switch methods. The
 * methods keep no state and throw for no number: an unknown one gives an empty string, a shared
 * background or null, depending on the method, so a caller must know which to expect. A name is
 * plain text that must match its sprite exactly, and the compiler cannot check it. The constants
 * are copied into the assemblies that use them, so those need a rebuild when a text changes.
 */
namespace Game;

/// <summary>The names of the sprites that code chooses. Those ending in Format take a name or a number.</summary>
public static class GUIConstants
{
    public const string TOP_FIRST_PLACE = "first_place";
    public const string TOP_SECOND_PLACE = "second_place";
    public const string TOP_THIRD_PLACE = "third_place";
    public const string TOP_FIRST_PLACE_BACK = "first_place_back";
    public const string TOP_SECOND_PLACE_BACK = "second_place_back";
    public const string TOP_THIRD_PLACE_BACK = "third_place_back";
    public const string TOP_OTHER_PLACE_BACK = "top_place_back";
    public const string TOP_MY_PLACE_BACK = "top_me_place_back";
    public const string MaxHP = "stats_icon_12";
    public const string Damage = "stats_icon_10";
    public const string MagicResistance = "stats_icon_05";
    public const string AttackSpeed = "stats_icon_01";
    public const string AttackRadius = "stats_icon_09";
    public const string MagicPower = "stats_icon_02";
    public const string Armor = "stats_icon_11";
    public const string HPRegeneration = "stats_icon_08";
    public const string MPRegeneration = "stats_icon_07";
    public const string Disconnect = "icon_disconnect";
    public const string Check = "icon_check";
    public const string HudPbBackRed = "hud_pb_back_red";
    public const string HudPbBack02 = "hud_pb_back_02";
    public const string HudPlayerBackRed = "hud_player_back_red";
    public const string HudPlayerBack = "hud_player_back";
    public const string BuffFrame = "buff_frame";
    public const string BuffFrameDisable = "buff_frame_disable";
    public const string FlagActive = "flag_active";
    public const string FlagUnActive = "flag_unactive";
    public const string JoinedClanDecor = "joined_clan_decor";
    public const string JoinedClanGlow = "joined_clan_glow";
    public const string LeftClanDecor = "left_clan_decor";
    public const string LeftClanGlow = "left_clan_glow";
    public const string ItemGoldSprite = "icon_card_gold_02";
    public const string ItemCrystalSprite = "icon_card_crystal_05";
    public const string ItemEnergySprite = "energy_03_icon";
    public const string GoldResourceSprite = "icon_coin";
    public const string CrystalResourceSprite = "icon_crystal";
    public const string EnergyResourceSprite = "lobby_energy_icon";
    public const string SaleBackRed = "sale_back_red";
    public const string SaleBackBlue = "sale_back_blue";
    public const string ShopItemCrystalRed = "shop_item_crystal_red_f";
    public const string ShopItemCrystalOrange = "shop_item_crystal_orange_f";
    public const string FortuneItemGoldSprite = "gold_icon_w";
    public const string FortuneItemCrystalSprite = "crystals_icon_w";
    /// <summary>
    /// Appends to the name it is given: "abc" becomes "abc_w".
    /// </summary>
    public const string FortuneItemChestFormat = "{0}_w";
    public const string SaleItemGoldSprite = "sale_gold_icon";
    public const string SaleItemCrystalSprite = "sale_crystal_icon";
    public const string SaleItemChestFormat = "{0}_w";
    public const string LocationMarkGreen = "location_mark_green";
    public const string LocationMarkRed = "location_mark_red";
    public const string LocationMarkBlue = "location_mark_blue";
    /// <summary>
    /// The zero before the placeholder is literal: 3 gives "hero_energy_03_glow", but 10 would give
    /// "hero_energy_010_glow". The small format and the star format below pad in the same way.
    /// </summary>
    public const string HeroEnergyFormat = "hero_energy_0{0}_glow";
    public const string HeroEnergySmallFormat = "hero_energy_0{0}";
    public const string UniquenessSpriteFormat = "inv_star_0{0}";
    public const string AvatarMeFrameGray = "avatar_me_frame_gray";
    public const string AvatarMeFrameGold = "avatar_me_frame_gold";

    /// <summary>
    /// Places other than 1 to 3, with 0 and negative ones among them, give an empty string and not
    /// null.
    /// </summary>
    public static string TOP_ICON(int position) =>
        position switch
        {
            1 => TOP_FIRST_PLACE,
            2 => TOP_SECOND_PLACE,
            3 => TOP_THIRD_PLACE,
            _ => "",
        };

    /// <summary>
    /// Has a name for every number: 4 and above, and also 0 and below, share TOP_OTHER_PLACE_BACK.
    /// TOP_MY_PLACE_BACK is never returned, so a caller that wants it must choose it itself.
    /// </summary>
    public static string TOP_BACK(int position) =>
        position switch
        {
            1 => TOP_FIRST_PLACE_BACK,
            2 => TOP_SECOND_PLACE_BACK,
            3 => TOP_THIRD_PLACE_BACK,
            _ => TOP_OTHER_PLACE_BACK,
        };

    /// <summary>
    /// Gives null, unlike the other methods, for 0, 4 or any other count outside 1 to 3.
    /// </summary>
    public static string? FLAGS_ICON(int count) =>
        count switch
        {
            1 => "icon_flags_one",
            2 => "icon_flags_two",
            3 => "icon_flags_three",
            _ => null,
        };

    /// <param name="type">A chest reward type: 1 to 6 are cards by grade, then gold, crystals and energy.</param>
    public static string CHEST_REWARD_ICON(int type) =>
        type switch
        {
            1 or 2 => "hero_energy_01",
            >= 3 and <= 6 => $"hero_energy_0{type - 1}",
            7 => "shop_icon_gold",
            8 => "shop_icon_crystal",
            9 => EnergyResourceSprite,
            _ => "",
        };

    /// <summary>
    /// Pairs with CHEST_REWARD_ICON, so a new type has to be considered in both. Type 3 has the
    /// icon "hero_energy_02" and an empty background, while type 8 has "shop_icon_crystal" on
    /// "shop_glow_gray". Unknown types give an empty string in both.
    /// </summary>
    public static string CHEST_REWARD_BACK(int type) => type is 7 or 8 or 9 ? "shop_glow_gray" : "";
}
