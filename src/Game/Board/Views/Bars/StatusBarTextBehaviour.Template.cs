using static Game.Behaviours.BarPieces;

namespace Game.Behaviours;

public sealed partial class StatusBarTextBehaviour
{
    public static Node Template() =>
        View<StatusBarTextBehaviour>(view =>
        {
            var bar = Column(
                Gauge(out view._health, "pb_location_red", 130, 26)
                    .Holding(Icon("icon_heart", 38).CenteredAt(Align.Left, -6)),
                Label(out TextOverride name, Styles.Tag).Verbatim().MaxWidth(170)
            );
            view._text = new(name);
            return Follower(out view._position, height: 0, bar.Offset(0, -56));
        });
}
