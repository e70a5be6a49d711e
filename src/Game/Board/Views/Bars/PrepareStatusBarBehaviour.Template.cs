/*
 * Builds the preparation label and fills the metadata fields that the other half of the class
 * exposes, so Metadatas is usable only after Template has run.
 */
using static Game.Behaviours.BarPieces;

namespace Game.Behaviours;

public sealed partial class PrepareStatusBarBehaviour : ITemplated
{
    public RectNode Template()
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
        (_rank, _buffs) = (new(level, badge, rank), new(icons));
        // Height 0 keeps the label at the unit's base, where the battle bar is raised by 1.8.
        return Follower(out _position, height: 0, bar);
    }

    private static Node ElementIcon() => ((RectNode)View<StorePanelItemBuffView>()).Size(38);
}
