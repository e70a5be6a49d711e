using static Game.Behaviours.BarPieces;

namespace Game.Behaviours;

/// <summary>Health, mana, ultimate and rank over a fighting unit.</summary>
public sealed class StatusBarBehaviour : ObjectBehaviour
{
    public const string Name = nameof(StatusBarBehaviour);

    private TransformHandleMetadata _position;
    private SliderHandleMetadata _health;
    private SliderHandleMetadata _mana;
    private UltimateHandleMetadata _ultimate;
    private SliderSizeHandlerMetadata _sliderSize;
    private RankHandlerMetadata _rank;

    public override HandlerMetadata[] Metadatas => [_position, _health, _mana, _ultimate, _sliderSize, _rank];

    public static Node Template() =>
        View<StatusBarBehaviour>(view =>
        {
            var bar = Stack(
                    Gauge(out view._mana, "pb_location_blue", 100, 14).Offset(0, -14),
                    Gauge(out view._health, "pb_location_green", 108, 22),
                    Icon(out ImageOverride rank, 60).Offset(0, 19),
                    LevelBadge(out var level).Offset(-64, -4),
                    Stack(Icon(out ImageOverride icon, 32).Holding(Image(out Image shade, "board_cooldown").Filled(FillMethod.CounterClockwise, 0)))
                        .Offset(64, -4)
                        .Ref(out RectNode ultimate)
                )
                .Size(0);
            (view._sliderSize, view._rank, view._ultimate) = (new(bar), new(level, rank), new(ultimate, icon, shade));
            return Follower(out view._position, height: 3.1f, bar);
        });
}
