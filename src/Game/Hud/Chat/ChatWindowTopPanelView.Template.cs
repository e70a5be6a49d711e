namespace Game.UI.Windows;

public partial class ChatWindowTopPanelView
{
    public static RectNode Template() =>
        View<ChatWindowTopPanelView>(view =>
            Row(
                    24,
                    Label(out view._round, Styles.Caption),
                    Amount("icon_clock", out view._timer).Ref(out view._timerPanel),
                    Spacer(),
                    Amount("icon_helm", out view._units),
                    Row(
                        6,
                        Amount("icon_star", out view._money),
                        Label(out view._income, Styles.Tag with { Color = Palette.Gain })
                    )
                )
                .Height(76)
                .Padding(24, 0)
                .Background(Shapes.Inset)
        );
}
