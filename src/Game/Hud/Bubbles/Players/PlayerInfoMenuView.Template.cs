namespace Game.UI.PopupMenu;

public partial class PlayerInfoMenuView : ITemplated
{
    public RectNode Template() =>
        Bubble(
            Align.Top,
            width: 600,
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
                Label(out _name, Styles.Heading).Verbatim().MaxWidth(400)
            ),
            Inset(
                    Row(
                        36,
                        Amount("icon_cup", out _trophies),
                        Amount("icon_star", out _stars),
                        Amount("icon_helm", out _units)
                    )
                )
                .FillWidth()
        );
}
