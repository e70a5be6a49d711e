namespace Game.Behaviours;

/// <summary>The view of a board object. View logics build its handlers from the metadata that it lists.</summary>
public abstract class ObjectBehaviour : Component
{
    public abstract HandlerMetadata[] Metadatas { get; }
}
