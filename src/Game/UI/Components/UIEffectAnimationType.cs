/*
 * Serves as both the list of highlight clips and their names: UIEffectComponent builds one looping
 * glow clip for each member but Default, named by ToString, and plays it by the same string. A new
 * member therefore gets its clip without further code.
 */
namespace Game.UI.Components;

/// <summary>The highlight animations; each is played as the state of its own name.</summary>
public enum UIEffectAnimationType
{
    /// <summary>
    /// Gets no clip, since the template filters it out.
    /// </summary>
    Default,
    ReadyBTNOutlineGlowAnim,
    LvlUpBTNOutlineGlowAnim,
    RefreshBTNOutlineGlowAnim,
    BattleMarket_OutLine_tutor,
    BattleAvatar_OutLine_tutor,
    BattlePlayerItem_OutLine_tutor,
    Button_Cancel_tutor,
    BattleHud_BuffItemMedium_tutor,
    FAQPopup_ButtonClose,
    CampaignChapterCompletePopup_Button_Start,
    ShopLobbyBTNOutlineGlowAnim,
    ChestLobbyBTNOutlineGlowAnim,
    FightBTNOutlineGlowAnim,
    LobbyShop_Chest_tutor,
    LobbyShop_UnitItem_tutor,
    Lobby_Button_Info_Image,
    BattleHud_BuffSmallItem_tutor,
    UpgradeUnitPopup_tutor,
    ReportAfterBattlePopup_Close,
    CampaignChapterCompletePopup_Button_PickUP,
    Lobby_Toggle_01_Image_Icon,
    Lobby_Toggle_02_Image_Icon,
    Lobby_Toggle_03_Image_Icon,
    LobbyInventory_HeroEPanel,
}
