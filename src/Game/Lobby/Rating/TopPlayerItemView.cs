namespace Game.UI.Windows;

/// <summary>A player's row: place, portrait, name and clan, level and rating.</summary>
public sealed class TopPlayerItemView : TopItemView<TopPlayerItemEntity>, ITemplated
{
    private TextOverride _levelText;
    private ImageOverride _avatarImage;
    private GerbView _gerbView;
    private TtfTextOverride _clanNameText;
    private int _playerId;

    public RectNode Template() =>
        Plate(
            Row(
                14,
                Place(),
                Stack(
                        Icon(out _avatarImage, 92).Clipped(18),
                        Badge(out _levelText, Tone.Blue, 44).At(Align.BottomRight, 8, -6)
                    )
                    .Size(92),
                Column(
                        0,
                        Label(out _nameText, Styles.Caption).Verbatim().Aligned(Align.Left).FillWidth(),
                        Row(
                                8,
                                GerbView.Template(34).Ref(out _gerbView),
                                Label(out _clanNameText, RowSmall).Verbatim().MaxWidth(380),
                                Spacer()
                            )
                            .FillWidth()
                    )
                    .FillWidth(),
                Rating()
            )
        );

    public override int GetItemId() => _playerId;

    public override void SetData(TopPlayerItemEntity value)
    {
        base.SetData(value);
        _playerId = value.ItemId;
        _levelText.Text = value.Level;
        _avatarImage.AsyncSprite = value.Avatar;
        _gerbView.Node.SetActive(value.HasClan);
        _clanNameText.Node.SetActive(value.HasClan);
        if (value.HasClan)
        {
            _gerbView.Model = value.ClanGerb;
            _clanNameText.Text = value.ClanName;
        }
    }
}
