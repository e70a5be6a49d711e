namespace Game.UI.Windows;

public partial class ClanChestInfoWindowView : ITemplated
{
    public RectNode Template() =>
        Popup(
            900,
            Label(out _top, Styles.Body).Wrapped().Width(800),
            Row(
                0,
                Label(out _tabLevel, Styles.Caption).Width(220),
                Label(out _tabGold, Styles.Caption).Width(320),
                Label(out _tabCards, Styles.Caption).Width(260)
            ),
            Inset(
                    Column(0).Ref(out _rows).Fill((0, 8)),
                    Stack().Floating().Pooling(out _pool, View<ClanChestInfoItemView>)
                )
                .Width(820)
                .Height(720),
            Label(out _bottom, Styles.Small).Wrapped().Width(800)
        );
}

public partial class ClanChestInfoItemView : ITemplated
{
    public RectNode Template() =>
        Stack(
                Image(Shapes.Chip(Tone.Plum)).Fill().Ref(out _back),
                Row(
                    0,
                    Label(out _level, Styles.Caption).Width(220),
                    Amount("icon_coin", out _gold, Styles.Caption).Width(320),
                    // The bonus, in the colour of its levels, on a well of its own, as numbers stand in the kit: the
                    // blue of the middle levels hardly shows on the plum of every other row.
                    Stack(Inset(Label(out _cards, Styles.Caption)).MinWidth(150).Height(56)).Width(260)
                )
            )
            .Width(820)
            .Height(68);
}
