/*
 * Lays out the bubble with a left and a right arrow at mid-height, and fills the button fields
 * that SetData and OnEnable use.
 */
namespace Game.UI.PopupMenu;

public partial class ClanInfoMenuView : ITemplated
{
    public RectNode Template() =>
        Bubble(
            _arrows,
            [(ClanInfoMenuArrowType.Left, 0, 0.5f), (ClanInfoMenuArrowType.Right, 1, 0.5f)],
            width: 400,
            [
                SmallButton(out _profileButton, Tone.Blue).FillWidth(),
                SmallButton(out _promoteButton, Tone.Green).FillWidth(),
                SmallButton(out _demoteButton, Tone.Red).FillWidth(),
            ]
        );
}
