/*
 * Builds the hero's bar, with the health gauge above the name; the gauge starts red, and ShowTeam
 * may later swap its fill.
 */
using static Game.Behaviours.BarPieces;

namespace Game.Behaviours;

public sealed partial class StatusBarTextBehaviour : ITemplated
{
    public RectNode Template()
    {
        var bar = Column(
            Gauge(out _health, "pb_location_red", 130, 26).Holding(Icon("icon_heart", 38).CenteredAt(Align.Left, -6)),
            Label(out TextOverride name, Styles.Tag).Verbatim().MaxWidth(170)
        );
        _text = new(name);
        return Follower(out _position, height: 0, bar.Offset(0, -56));
    }
}
