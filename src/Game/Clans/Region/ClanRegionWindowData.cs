namespace Game.UI.Windows;

/// <summary>The region shown as chosen, and who hears the choice.</summary>
public sealed class ClanRegionWindowData : WindowData
{
    public string CountryKey { get; init; } = "";

    public OneListener<string> OnRegionSelected { get; } = new();

    public void FireRegionSelected(string key) => OnRegionSelected.Invoke(key);
}
