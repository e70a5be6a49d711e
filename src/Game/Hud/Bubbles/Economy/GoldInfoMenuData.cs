/*
 * Carries two models: the top panel's signals changes, and the player's supplies the figures.
 */
namespace Game.UI.PopupMenu;

public sealed class GoldInfoMenuData : BuffInfoBaseMenuData
{
    public GoldInfoMenuData(Vector3 position, GameHudTopModel topModel, GamePlayerHudModel hudModel) =>
        (Position, TopModel, HudModel) = (position, topModel, hudModel);

    public GameHudTopModel TopModel { get; }
    public GamePlayerHudModel HudModel { get; }
}
