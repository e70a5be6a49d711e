/*
 * Lays out the player bubble: avatar with place frame and name above, pooled value rows below.
 * Bubble receives the _arrows list from which SetData takes its arrow, so the template must run
 * before any data is set.
 */
namespace Game.UI.PopupMenu;

public partial class PlayerInfoMenuView : ITemplated
{
    private const float BodyWidth = 460;

    /// <summary>
    /// The arrow starts at the middle of the top edge, and SetData then shifts it sideways.
    /// </summary>
    public RectNode Template() =>
        Bubble(
            _arrows,
            [(ArrowKind.Top, 0.5f, 1)],
            BodyWidth,
            [
                Row(
                    spacing: 20,
                    Avatar(out _portrait, 112)
                        .Holding(
                            GamePlayerAvatarFrameComponent
                                .Template(44)
                                .Ref(out _frame)
                                .Floating()
                                .At(Align.BottomRight, 6, -4)
                        ),
                    Label(out _name, Styles.Heading).Verbatim().MaxWidth(264)
                ),
                Inset(Row(14).Pooling(out _rows, View<PlayerInfoMenuItemView>)).FillWidth(),
            ]
        );
}
