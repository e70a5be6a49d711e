namespace Game.UI.Windows;

/// <summary>The emblem that the editor starts from, and the way back for the one that the player saves.</summary>
public sealed class ClanGerbWindowData : WindowData
{
    public OneListener<string> GerbSelected { get; } = new();

    public string? Gerb { get; set; }

    public void FireGerbSelected(string gerb) => GerbSelected.Invoke(gerb);
}
