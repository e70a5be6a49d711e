namespace Game.UI.Windows;

public partial class LobbyUserFlagsPanelView
{
    public static RectNode Template() =>
        View<LobbyUserFlagsPanelView>(view =>
            HeaderPlate(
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
}
