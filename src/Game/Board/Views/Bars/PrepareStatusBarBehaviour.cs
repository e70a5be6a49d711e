namespace Game.Behaviours;

/// <summary>Rank and elements at the feet of a unit that is not fighting.</summary>
public sealed partial class PrepareStatusBarBehaviour : ObjectBehaviour
{
    public const string Name = nameof(PrepareStatusBarBehaviour);

    private TransformHandleMetadata _position;
    private RankHandlerMetadata _rank;
    private BuffHandlerMetadata _buffs;

    public override HandlerMetadata[] Metadatas => [_position, _rank, _buffs];
}
