namespace Game.UI.Windows;

public sealed partial class SearchClanItemView
{
    public static RectNode Template() =>
        View<SearchClanItemView>(view =>
            ListRow(
                Image(out view._back),
                ROW_HEIGHT,
                Row(
                        20,
                        GerbView.Template(96).Ref(out view._gerb),
                        Column(
                                2,
                                ClanKit.Trimmed(out view._name, Styles.Caption, 420),
                                Label(out view._region, Styles.Small)
                            )
                            .Width(440),
                        ClanKit.Rating(out view._rating, Styles.Caption).Width(190),
                        Column(
                                2,
                                Label(out view._membersTitle, Styles.Small),
                                Label(out view._membersValue, Styles.Caption)
                            )
                            .Width(120),
                        Spacer(),
                        IconButton(out view._infoButton, Tone.Blue, "icon_info").Named("Clan info")
                    )
                    .Fill((20, 0, 20, 8))
            )
        );
}
