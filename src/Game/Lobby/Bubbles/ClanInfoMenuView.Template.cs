namespace Game.UI.PopupMenu;

public partial class ClanInfoMenuView
{
    public static Node Template() =>
        View<ClanInfoMenuView>(view =>
            Bubble(
                view._arrows,
                [(ClanInfoMenuArrowType.Left, 0, 0.5f), (ClanInfoMenuArrowType.Right, 1, 0.5f)],
                width: 400,
                [
                    SmallButton(out view._profileButton, Tone.Blue).FillWidth(),
                    SmallButton(out view._promoteButton, Tone.Green).FillWidth(),
                    SmallButton(out view._demoteButton, Tone.Red).FillWidth(),
                ]
            )
        );
}
