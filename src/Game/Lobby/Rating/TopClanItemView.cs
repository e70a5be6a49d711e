/*
 * Copies a clan entity into the row's widgets, leaving the fields shared with player rows to the
 * base class.
 */
namespace Game.UI.Windows;

/// <summary>A clan's row: place, emblem, name and region, members and rating.</summary>
public sealed partial class TopClanItemView : TopItemView<TopClanItemEntity>
{
    private GerbView _gerbView;
    private TextOverride _membersTitleText;
    private TextOverride _membersValueText;
    private TextOverride _regionText;
    private int _clanId;

    public override int GetItemId() => _clanId;

    public override void SetData(TopClanItemEntity value)
    {
        base.SetData(value);
        // Rows are pooled, so the id is replaced with the data; a tap reads it through GetItemId.
        _clanId = value.ItemId;
        _gerbView.Model = value.ClanGerb;
        _membersTitleText.Text = value.ClanPlayersTitle;
        _membersValueText.Text = value.ClanPlayersValue;
        _regionText.Text = value.ClanRegion;
    }
}
