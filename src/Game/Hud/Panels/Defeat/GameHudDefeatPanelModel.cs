namespace Game.UI;

/// <summary>The result and the way out, for when the shown board's player is out of the match.</summary>
public sealed class GameHudDefeatPanelModel : Observable
{
    public bool IsShowed { get; set; }
    public string Text { get; set; } = "";
    public string BtnText { get; set; } = "";
    public HashSet<int> DiedPlayersMap { get; } = [];
}
