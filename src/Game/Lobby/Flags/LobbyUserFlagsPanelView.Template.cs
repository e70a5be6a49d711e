namespace Game.UI.Windows;

public partial class LobbyUserFlagsPanelView
{
    public static RectNode Template() =>
        View<LobbyUserFlagsPanelView>(view =>
            Header(
                    Row(
                        8,
                        Amount("icon_flag", out view._flagsCountText, Styles.Caption with { Size = 34 }),
                        Spacer(),
                        Label(out view._flagsIncomeText, Styles.Caption).Tint(Palette.Gold).MaxWidth(210)
                    )
                )
                .Holding(Gap().At(Align.Top).Ref(out view._infoAnchor))
                .With(out view._flagsButton)
        );

    /// <summary>A plate that peeks out from behind the top of its parent.</summary>
    public static RectNode Header(RectNode line) =>
        Stack(line.Fill((24, 8, 24, 32)))
            .Background(Shapes.Block(Tone.Plum, 24, 0))
            .Size(412, 110)
            .At(Align.Top, 0, 80)
            .Floating();
}
