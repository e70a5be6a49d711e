namespace Game.UI.Windows;

/// <summary>The captions of the clans tab's two toggles, and which panel shows.</summary>
public sealed class ClansTabModel : LobbyBasePanelModel
{
    public List<string> TabTexts { get; set; } = [];

    public int ActiveTab { get; set; }

    public ClanContentType ActiveContent { get; set; }
}
