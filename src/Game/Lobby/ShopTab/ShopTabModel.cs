/*
 * Holds the shop tab's title, localized by its mediator on show.
 */
namespace Game.UI.Windows;

public sealed class ShopTabModel : LobbyBasePanelModel
{
    public string TitleText { get; set; } = "";
}
