namespace Game.Behaviours;

/// <summary>The view of a board object. View logics build its handlers from the metadata that it lists.</summary>
public abstract class ObjectBehaviour : Component
{
    public abstract HandlerMetadata[] Metadatas { get; }

    /// <summary>
    /// Handlers that follow whatever object the view shows, on any board. The pool lends one view to every board in turn,
    /// so they are built the first time that any board shows it, not once more for each.
    /// </summary>
    internal UnitHandler[]? SharedHandlers { get; set; }
}
