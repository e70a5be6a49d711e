/*
 * Lays out the link and recover window and its service row, filling the fields that the view code
 * writes to. The row list and the loading panel share one Stack, where the view shows one at a
 * time, and the minimum height keeps the popup from collapsing between them.
 */
namespace Game.UI.Windows;

public partial class AccountWindowView : ITemplated
{
    public RectNode Template() =>
        Popup(
            800,
            Label(out _hint, Styles.Body).Wrapped().FillWidth(48),
            Stack(
                    Column(14).Ref(out _list).FillWidth().Ref(out _content),
                    Column(12, Kit.Spinner(), Localized("loading", Styles.Caption)).Ref(out _loading).Hidden()
                )
                .FillWidth(36)
                .MinHeight(240),
            Gap(16),
            Stack().Floating().Pooling(out _pool, View<AccountItemView>)
        );
}

public sealed partial class AccountItemView : ITemplated
{
    /// <summary>
    /// The saved note and the button share the row's end; the note starts hidden and IsLinled swaps
    /// the two.
    /// </summary>
    public RectNode Template() =>
        ListRow(
            Image(Shapes.Tile(Tone.Plum)),
            112,
            Row(
                    18,
                    Icon(out _icon, 80),
                    Label(out _accountText, Styles.Caption).Aligned(Align.Left).FillWidth(),
                    Label(out _linkedText, Styles.Body).Wrapped().Width(260).Hidden(),
                    SmallButton(out _linkButton, Tone.Green).MinWidth(220).Named("Link")
                )
                .Padding(20, 14)
                .Fill()
        );
}
