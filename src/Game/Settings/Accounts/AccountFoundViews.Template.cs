/*
 * Builds the node trees of the account card and of the two windows that show it. The out and Ref
 * arguments fill the fields that the other halves of these partial classes write to without a null
 * check, so a part removed here breaks its setter there. Both windows go through Page, which sets
 * their own rows between the top hint and the closing question with its buttons.
 */
namespace Game.UI.Windows;

public sealed partial class AccountFoundItem : ITemplated
{
    /// <summary>
    /// The level badge floats over the avatar's lower right corner. The text column fills the spare
    /// width, which keeps the service icon at the right edge. The icon sits in a Stack of its own
    /// so that PlatformEnabled can hide the panel while Platform separately shows or hides the
    /// image.
    /// </summary>
    public RectNode Template() =>
        ListRow(
            Image(Shapes.Tile(Tone.Plum)),
            160,
            Row(
                    18,
                    Stack(
                        Avatar(out _avatar, 112),
                        Badge(out _level, Tone.Blue).Floating().CenteredAt(Align.BottomRight, -10, 10)
                    ),
                    Column(
                            6,
                            Label(out _name, Styles.Caption).Aligned(Align.Left).FillWidth(),
                            Row(
                                20,
                                Amount("icon_coin", out _gold, Styles.Caption),
                                Amount("icon_crystal", out _crystal, Styles.Caption)
                            )
                        )
                        .FillWidth(),
                    Stack(Icon(out _serviceImage, 72)).Ref(out _servicePanel)
                )
                .Padding(20, 16)
                .Fill()
        );
}

public abstract partial class AccountFoundBaseView<T>
{
    /// <summary>The popup: the top hint, what the window shows of the accounts, the question and its two buttons.</summary>
    protected RectNode Page(params IEnumerable<Node?> accounts) =>
        Popup(
            860,
            [
                Label(out _topHint, Styles.Body).Wrapped().FillWidth(48),
                .. accounts,
                Label(out _bottomHint, Styles.Caption).Wrapped().FillWidth(48),
                Row(
                    24,
                    Button(out _cancelButton, Tone.Red).MinWidth(280).Named("Cancel"),
                    Button(out _confirmButton, Tone.Green).MinWidth(280).Named("Confirm")
                ),
                Gap(16),
            ]
        );

    protected static RectNode Card(out AccountFoundItem card) => View<AccountFoundItem>().Ref(out card).FillWidth(36);

    protected static RectNode Caption(out TextOverride caption) =>
        Label(out caption, Styles.Tag).FillWidth(48).Aligned(Align.Left);
}

public sealed partial class AccountFoundView : ITemplated
{
    public RectNode Template() => Page(Card(out _foundItem));
}

public sealed partial class AccountReplaceView : ITemplated
{
    /// <summary>
    /// Each caption stands right above the card it describes, the found account first and the
    /// current one below.
    /// </summary>
    public RectNode Template() =>
        Page(
            Caption(out _newAccountText),
            Card(out _foundItem),
            Caption(out _currentAccountText),
            Card(out _currentItem)
        );
}
