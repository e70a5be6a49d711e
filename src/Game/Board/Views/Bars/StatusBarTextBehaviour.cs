using static Game.Behaviours.BarPieces;

namespace Game.Behaviours;

/// <summary>A hero's health and name, at its feet.</summary>
public sealed class StatusBarTextBehaviour : ObjectBehaviour
{
    public const string Name = nameof(StatusBarTextBehaviour);

    private TransformHandleMetadata _position;
    private SliderHandleMetadata _health;
    private UITextHandlerMetadata _text;

    public override HandlerMetadata[] Metadatas => [_position, _health, _text, new TeamHandlerMetadata(ShowTeam)];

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

    private void ShowTeam(int? team) => _health.FillImage.Sprite = team == 0 ? "pb_location_green" : "pb_location_red";
}
