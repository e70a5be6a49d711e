/*
 * Copies a player entity into the row's widgets, leaving the shared fields to the base class, and
 * keeps the id that a tap reports.
 */
namespace Game.UI.Windows;

/// <summary>A player's row: place, portrait, name and clan, level and rating.</summary>
public sealed partial class TopPlayerItemView : TopItemView<TopPlayerItemEntity>
{
    private TextOverride _levelText;
    private ImageOverride _avatarImage;
    private GerbView _gerbView;
    private TtfTextOverride _clanNameText;
    private int _playerId;

    public override int GetItemId() => _playerId;

    public override void SetData(TopPlayerItemEntity value)
    {
        base.SetData(value);
        _playerId = value.ItemId;
        _levelText.Text = value.Level;
        _avatarImage.AsyncSprite = value.Avatar;
        // Set both ways on each call, since a pooled row may have shown a clan member before; the
        // old emblem and name then stay set but hidden.
        _gerbView.Node.SetActive(value.HasClan);
        _clanNameText.Node.SetActive(value.HasClan);
        if (value.HasClan)
        {
            _gerbView.Model = value.ClanGerb;
            _clanNameText.Text = value.ClanName;
        }
    }
}
