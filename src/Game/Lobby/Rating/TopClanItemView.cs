namespace Game.UI.Windows;

/// <summary>A clan's row: place, emblem, name and region, members and rating.</summary>
public sealed class TopClanItemView : TopItemView<TopClanItemEntity>
{
    private GerbView _gerbView;
    private TextOverride _membersTitleText;
    private TextOverride _membersValueText;
    private TextOverride _regionText;
    private int _clanId;

    public static RectNode Template() =>
        View<TopClanItemView>(view =>
            view.Plate(
                Row(
                    14,
                    view.Place(),
                    GerbView.Template(92).Ref(out view._gerbView),
                    Column(
                            0,
                            Label(out view._nameText, Styles.Caption).Verbatim().Aligned(Align.Left).FillWidth(),
                            Label(out view._regionText, RowSmall).Aligned(Align.Left).FillWidth()
                        )
                        .FillWidth(),
                    Column(
                        0,
                        Label(out view._membersTitleText, RowSmall),
                        Label(out view._membersValueText, Styles.Caption)
                    ),
                    view.Rating()
                )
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
