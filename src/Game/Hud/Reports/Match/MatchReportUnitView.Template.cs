namespace Game.UI.Windows;

public partial class MatchReportUnitView
{
    public static Node Template() =>
        View<MatchReportUnitView>(view =>
            Stack(
                    Icon(out view._rarity, 84),
                    Stack(Icon(out view._image, 76).Offset(0, -2)).Size(72).Clipped(36),
                    Icon(out view._rankImage, 56).CenteredAt(Align.Bottom, 0, 8),
                    Gap().Ref(out view._infoAnchor)
                )
                .Size(84)
                .Tappable(out view._button)
        );
}
