namespace Game.Behaviours;

/// <summary>Something that is only put somewhere.</summary>
public class EffectBehaviour : ObjectBehaviour
{
    public TransformHandleMetadata Position { get; protected init; }

    public override HandlerMetadata[] Metadatas => [Position];
}
