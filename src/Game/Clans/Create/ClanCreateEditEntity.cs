/*
 * Carries display-ready values from ClanCreateEditMediator to ClanCreateEditView.SetData. The
 * mediator makes a new instance on each showing, changes the properties an action touches and
 * passes the whole object again, so a property left stale here overwrites what the view shows.
 */
namespace Game.UI.Windows;

/// <summary>What the creation and edit form shows.</summary>
public sealed class ClanCreateEditEntity
{
    public string ClanNameTitle { get; set; } = "";
    public string ClanNameDefault { get; set; } = "";
    public string ClanFlagTitle { get; set; } = "";
    public string ChangeFlag { get; set; } = "";
    public GerbModel? Gerb { get; set; }
    public string ClanTypeTitle { get; set; } = "";
    public string ClanType { get; set; } = "";
    public string RatingNeededTitle { get; set; } = "";
    public string RatingNeeded { get; set; } = "";
    public string CountryTitle { get; set; } = "";
    public string Country { get; set; } = "";
    public AsyncSprite? FlagIcon { get; set; }
    public string ClanDesc { get; set; } = "";
    public string ClanDescTitle { get; set; } = "";
    public string ClanDescDefault { get; set; } = "";
    public string CreateEditTitleText { get; set; } = "";
    public string CreateEditText { get; set; } = "";
    /// <summary>
    /// Sets both IsEnabled and Interactable of the main button.
    /// </summary>
    public bool IsCreateEditButtonEnabled { get; set; }
}
