namespace Game.UI.Windows;

public partial class MatchReportUnitView
{
    public static Node Template() =>
        View<MatchReportUnitView>(view =>
            Stack(
                    Portrait(out view._image, out view._rarity, 90, isRound: true),
                    Icon(out view._rankImage, 60).CenteredAt(Align.Bottom, 0, 6),
                    Gap().Ref(out view._infoAnchor)
                )
                .Size(90)
                .Tappable(out view._button)
        );
}
