/*
 * Carries finished texts and flags to the clan info window: one model for the window, one for the
 * join request line and one object per member. The first two are Observable and keep settable
 * values, while a member's object is fixed once built, so a changed member needs a new object in
 * Items. ClanInfoWindowView copies the window model into its controls and builds a row for each
 * entry of Items; ClanInfoRequestView shows the request model.
 */
namespace Game.UI.Windows;

/// <summary>What the clan info window shows; every text is final.</summary>
public sealed class ClanInfoWindowModel : Observable
{
    public string ClanName { get; set; } = "";
    public string ClanDescription { get; set; } = "";
    public string ClanRating { get; set; } = "";
    public GerbModel? GerbIcon { get; set; }
    public string MembersLabel { get; set; } = "";
    public string MembersValue { get; set; } = "";
    public string TypeLabel { get; set; } = "";
    public string TypeValue { get; set; } = "";
    /// <summary>
    /// Goes to the view's requirement field; the rating in the header comes from ClanRating.
    /// </summary>
    public string RatingLabel { get; set; } = "";
    public string RatingValue { get; set; } = "";
    public string CountryLabel { get; set; } = "";
    public string CountryValue { get; set; } = "";
    public string DonateLabel { get; set; } = "";
    public string DonateValue { get; set; } = "";
    public string TagLabel { get; set; } = "";
    public string TagValue { get; set; } = "";
    public string EditButtonText { get; set; } = "";
    public string LeaveButtonText { get; set; } = "";
    public string JoinButtonText { get; set; } = "";
    public bool EditButtonEnable { get; set; }
    public bool LeaveButtonEnable { get; set; }
    public bool JoinButtonEnable { get; set; }
    /// <summary>
    /// While false, the view shows the spinner and takes just ClanName and ClanRating.
    /// </summary>
    public bool IsContentEnabled { get; set; }
    /// <summary>
    /// False hides the whole button block, the request line in it included, and gives its room to
    /// the member list.
    /// </summary>
    public bool HasButtonsContent { get; set; }
    /// <summary>
    /// The view keeps this order and does not sort, so fill it in the order the members should
    /// appear.
    /// </summary>
    public List<ClanInfoItemModel> Items { get; } = [];
}

/// <summary>The line about the player's join request to the shown clan.</summary>
public sealed class ClanInfoRequestModel : Observable
{
    public string RequestSendText { get; set; } = "";
    public bool RequestSendEnable { get; set; }
    /// <summary>
    /// ClanInfoRequestView does not read this; a remaining time is visible only when it is written
    /// into RequestSendText.
    /// </summary>
    public int TimeLeft { get; set; }
}

/// <summary>One member of the shown clan.</summary>
public sealed class ClanInfoItemModel
{
    public int PlayerId { get; init; }
    public string Position { get; init; } = "";
    public string PlayerName { get; init; } = "";
    public string ClanRole { get; init; } = "";
    public string Rating { get; init; } = "";
    public AsyncSprite? Icon { get; init; }
    public bool IsOnline { get; init; }
    public string OnlineText { get; init; } = "";
    public string OfflineText { get; init; } = "";
    public string DonateLabel { get; init; } = "";
    public string DonateValue { get; init; } = "";
    public AsyncSprite? MedalIconImage { get; init; }
    public AsyncSprite? BackImage { get; init; }
    public bool HasMedal { get; init; }
}
