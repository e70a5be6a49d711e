namespace Game.Logics;

/// <summary>Small conveniences that several match logics and states share.</summary>
internal static class MatchExtensions
{
    /// <summary>Makes the pool hold a view of a record, so that showing it later takes no time.</summary>
    public static void Preload(this GamePoolManager pool, ChessRecord record) =>
        pool.EnqueueUnitView(pool.DequeueUnitView<ObjectBehaviour>(record.PrefabName, ""));

    /// <summary>Moves a marker over a position, at the marker's own height.</summary>
    public static void PlaceAt(this TransformHandleMetadata handle, Vector3 position) =>
        handle.Transform.LocalPosition = position + Vector3.UnitY * handle.DefaultHeight;
}
