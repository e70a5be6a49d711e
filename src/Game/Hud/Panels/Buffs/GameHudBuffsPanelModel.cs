namespace Game.UI;

/// <summary>The icons of the shown board.</summary>
public sealed class GameHudBuffsPanelModel : Observable
{
    public List<GameHudBuffModel> Buffs { get; set; } = [];

    /// <summary>A summary of the last preview, so that a drag redraws only when the elements change.</summary>
    public string Snapshot { get; set; } = "";

    public bool IsBuffsPanelActive { get; set; }
}
