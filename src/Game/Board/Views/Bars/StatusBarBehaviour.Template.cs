/*
 * Builds the battle bar and captures, through out parameters, the parts that its handlers will
 * drive. All metadata fields are set by the time Template returns, the position last.
 */
using static Game.Behaviours.BarPieces;

namespace Game.Behaviours;

public sealed partial class StatusBarBehaviour : ITemplated
{
    public RectNode Template()
    {
        // The zero size makes the stack a mere anchor for parts placed by offsets; the slider size
        // metadata receives this whole stack, not a single gauge.
        var bar = Stack(
                Gauge(out _mana, "pb_location_blue", 88, 13).Offset(0, -14),
                Gauge(out _health, "pb_location_green", 96, 23),
                Icon(out ImageOverride rank, 56).Offset(0, 18),
                LevelBadge(out var level).Scaled(0.8f).Offset(-55, -3).Ref(out RectNode badge),
                Ultimate(out _ultimate).Offset(56, -3)
            )
            .Size(0);
        (_sliderSize, _rank) = (new(bar), new(level, badge, rank));
        return Follower(out _position, height: 1.8f, bar);
    }

    private static RectNode Ultimate(out UltimateHandleMetadata ultimate)
    {
        // The shade starts with a fill of 0, so no cooldown covers the icon until a handler sets
        // one.
        var content = Stack(
            Icon(out ImageOverride icon, 28)
                .Holding(Image(out Image shade, "board_cooldown").Size(26).Filled(FillMethod.CounterClockwise, 0))
        );
        ultimate = new(content, icon, shade);
        return content;
    }
}
