namespace Game.UI.PopupMenu;

public partial class PlayerInfoMenuView
{
    public static Node Template() =>
        View<PlayerInfoMenuView>(view =>
            Bubble(
                Align.Top,
                width: 600,
                Row(
                    spacing: 20,
                    Avatar(out view._portrait, 112)
                        .Holding(
                            GamePlayerAvatarFrameComponent
                                .Template(44)
                                .Ref(out view._frame)
                                .Floating()
                                .At(Align.BottomRight, 6, -4)
                        ),
                    Label(out view._name, Styles.Heading).MaxWidth(400)
                ),
                Inset(
                        Row(
                            36,
                            Amount("icon_cup", out view._trophies),
                            Amount("icon_star", out view._stars),
                            Amount("icon_helm", out view._units)
                        )
                    )
                    .FillWidth()
            )
        );
}
