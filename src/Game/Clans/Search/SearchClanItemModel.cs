/*
 * Carries what a result row shows, mostly as finished text that SearchClanMediator formats when a
 * result arrives.
 */
namespace Game.UI.Windows;

/// <summary>One clan that a search found.</summary>
public sealed class SearchClanItemModel : Observable
{
    public int ClanId { get; set; }
    public ClanType Type { get; set; }
    public GerbModel? Icon { get; set; }
    public string Name { get; set; } = "";
    public string Country { get; set; } = "";
    public string Rating { get; set; } = "";
    public string MembersTitle { get; set; } = "";
    public string MembersValue { get; set; } = "";
    public AsyncSprite? Back { get; set; }
    /// <summary>
    /// The raw number behind Rating, kept because the clan's window is opened with it.
    /// </summary>
    public long Grade { get; set; }
}
