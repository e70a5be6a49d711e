/*
 * Carries the profile from ProfileWindowMediator to the window, with most values already localized
 * or formatted as text. The mediator binds it nearly empty, fills it from the server's answer and
 * calls SetChanged after each batch of assignments, since the properties themselves announce
 * nothing. State alone marks a rename in progress, and HasClan and IsContentEnabled say whether
 * the values beside them are ready to be shown.
 */
namespace Game.UI.Windows;

public enum ProfileWindowState
{
    Default = 0,
    /// <summary>
    /// Entered by a click on the change button that the player's gold allows, and left when a name
    /// is saved or found unchanged.
    /// </summary>
    NameEdit = 1,
}

/// <summary>What the profile window shows of one player, and where the renaming stands.</summary>
public sealed class ProfileWindowModel : Observable
{
    public string TitleText { get; set; } = "";

    public ProfileWindowState State { get; set; }

    public bool IsOwnPlayer { get; set; }

    public string Name { get; set; } = "";

    /// <summary>In decimal.</summary>
    public string PlayerId { get; set; } = "";

    public AsyncSprite? Avatar { get; set; }

    /// <summary>
    /// From 0 to 1, the share of the current level; 1 also when the level needs no experience.
    /// </summary>
    public float ExperienceProgress { get; set; }

    public string ExperienceText { get; set; } = "";

    public string LevelText { get; set; } = "";

    public string RatingText { get; set; } = "";

    public string ChangeText { get; set; } = "";

    public string ChangePriceText { get; set; } = "";

    /// <summary>A rename costs gold.</summary>
    public bool ChangePriceEnabled { get; set; }

    public string SaveText { get; set; } = "";

    public string EnterNameText { get; set; } = "";

    /// <summary>
    /// Whether the gold covered the price when the profile arrived; with a price of 0 it is true.
    /// </summary>
    public bool HasEnoughCurrency { get; set; }

    /// <summary>The profile has arrived.</summary>
    public bool IsContentEnabled { get; set; }

    public bool HasClan { get; set; }

    public string ClanName { get; set; } = "";

    public string ClanRole { get; set; } = "";

    /// <summary>
    /// Null until a profile with a clan arrives.
    /// </summary>
    public GerbModel? ClanGerb { get; set; }

    public long ClanRating { get; set; }

    public int ClanId { get; set; }

    public string NoClanText { get; set; } = "";

    public string StatsText { get; set; } = "";

    /// <summary>
    /// Has no setter: the mediator clears and refills this same list.
    /// </summary>
    public List<ProfileStatsModel> Stats { get; } = [];
}

/// <summary>One line of a player's statistics.</summary>
public sealed class ProfileStatsModel : Observable
{
    public string Title { get; set; } = "";

    public string Value { get; set; } = "";
}
