/*
 * Puts the two names on the banner; the fading and closing come from the base class.
 */
namespace Game.UI.PopupMenu;

/// <summary>Announces who fights whom this round.</summary>
public sealed class VersusMenuMediator : BannerMenuMediator<VersusMenuView, VersusMenuData>
{
    protected override void ShowStart()
    {
        base.ShowStart();
        Target.SetNames(own: Data.PlayerRedName, rival: Data.PlayerBlueName);
    }
}
