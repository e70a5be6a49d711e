/*
 * Carries the watched player's details from the mediator to the view, mostly as finished texts.
 * Setting a property notifies nobody, so the mediator writes them all and then calls SetChanged
 * once.
 */
namespace Game.UI;

/// <summary>What is shown about the player whose board is being watched.</summary>
public sealed class GameHudOtherPlayerPanelModel : Observable
{
    /// <summary>
    /// While this is true the view only switches its canvas off and reads nothing else, so the
    /// other values may still be those of the player watched before.
    /// </summary>
    public bool IsOwnLocation { get; set; }
    public int Level { get; set; }
    public bool IsLevelEnabled { get; set; }
    public string Name { get; set; } = "";
    public AsyncSprite? Avatar { get; set; }
    public int Rating { get; set; }
    public string UnitsText { get; set; } = "";
    public string GoldText { get; set; } = "";
    public string LivesText { get; set; } = "";
    public string ExitText { get; set; } = "";
    public bool HasClan { get; set; }
    public string NoClanText { get; set; } = "";
    public string ClanName { get; set; } = "";
    public GerbModel? ClanGerb { get; set; }
    public bool IsCampaign { get; set; }
    public string MissionText { get; set; } = "";
    public string ChapterText { get; set; } = "";
}
