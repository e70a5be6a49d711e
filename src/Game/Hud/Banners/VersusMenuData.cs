namespace Game.UI.PopupMenu;

/// <param name="playerRedName">The own player.</param>
/// <param name="playerBlueName">The rival.</param>
public sealed class VersusMenuData(string playerRedName, string playerBlueName) : MenuData
{
    public string PlayerRedName => playerRedName;
    public string PlayerBlueName => playerBlueName;
}
