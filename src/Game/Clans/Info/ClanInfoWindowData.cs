namespace Game.UI.Windows;

/// <summary>The clan to show, and the name and rating that its opener knows; the window shows that rating.</summary>
public sealed class ClanInfoWindowData(int clanId, long grade, string name) : WindowData
{
    public int ClanId => clanId;

    public long Grade => grade;

    public string Name => name;
}
