namespace Game.UI.Windows;

/// <summary>A clan's row: place, emblem, name and region, members and rating.</summary>
public sealed class TopClanItemView : TopItemView<TopClanItemEntity>, ITemplated
{
    private GerbView _gerbView;
    private TextOverride _membersTitleText;
    private TextOverride _membersValueText;
    private TextOverride _regionText;
    private int _clanId;

    public RectNode Template() =>
        Plate(
            Row(
                14,
                Place(),
                GerbView.Template(92).Ref(out _gerbView),
                Column(
                        0,
                        Label(out _nameText, Styles.Caption).Verbatim().Aligned(Align.Left).FillWidth(),
                        Label(out _regionText, RowSmall).Aligned(Align.Left).FillWidth()
                    )
                    .FillWidth(),
                Column(0, Label(out _membersTitleText, RowSmall), Label(out _membersValueText, Styles.Caption)),
                Rating()
            )
        );

    public override int GetItemId() => _clanId;

    public override void SetData(TopClanItemEntity value)
    {
        base.SetData(value);
        _clanId = value.ItemId;
        _gerbView.Model = value.ClanGerb;
        _membersTitleText.Text = value.ClanPlayersTitle;
        _membersValueText.Text = value.ClanPlayersValue;
        _regionText.Text = value.ClanRegion;
    }
}
