/*
 * Selects which animation a HudAnimation event asks the HUD for.
 */
namespace Game.Managers;

public enum GameHudTopAnimationType
{
    SellUnit,
    Income,
}
