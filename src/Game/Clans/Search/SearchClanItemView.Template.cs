/*
 * Lays out one result row: emblem, name over region, rating, member count and the info button.
 */
namespace Game.UI.Windows;

public sealed partial class SearchClanItemView : ITemplated
{
    /// <summary>
    /// The text columns have fixed widths so that they line up from row to row whatever the texts'
    /// lengths; the spacer takes up the rest and pushes the button to the far end.
    /// </summary>
    public RectNode Template() =>
        ListRow(
            Image(out _back),
            ROW_HEIGHT,
            Row(
                    20,
                    GerbView.Template(96).Ref(out _gerb),
                    Column(2, ClanKit.Trimmed(out _name, Styles.Caption, 420), Label(out _region, Styles.Small))
                        .Width(440),
                    ClanKit.Rating(out _rating, Styles.Caption).Width(190),
                    Column(2, Label(out _membersTitle, Styles.Small), Label(out _membersValue, Styles.Caption))
                        .Width(120),
                    Spacer(),
                    IconButton(out _infoButton, Tone.Blue, "icon_info").Named("Clan info")
                )
                .Fill((20, 0, 20, 8))
        );
}
