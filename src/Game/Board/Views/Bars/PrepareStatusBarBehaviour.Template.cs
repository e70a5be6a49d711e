using static Game.Behaviours.BarPieces;

namespace Game.Behaviours;

public sealed partial class PrepareStatusBarBehaviour
{
    public static Node Template() =>
        View<PrepareStatusBarBehaviour>(view =>
        {
            var bar = Stack(
                    Row(
                        spacing: 0,
                        LevelBadge(out var level).Ref(out RectNode badge),
                        Row(spacing: -2).Pooling(out var icons, ElementIcon)
                    ),
                    Icon(out ImageOverride rank, 64).Offset(0, 26)
                )
                .Offset(0, -58);
            (view._rank, view._buffs) = (new(level, badge, rank), new(icons));
            return Follower(out view._position, height: 0, bar);
        });

    private static Node ElementIcon() => ((RectNode)StorePanelItemBuffView.Template()).Size(38);
}
