namespace Game.Managers;

/// <summary>The provider of windows that insist on having their view within the call that opens them.</summary>
public sealed class WindowSyncPrefabProvider<T>(string prefabPath) : WindowPrefabProvider<T>(prefabPath)
    where T : Component
{
    protected override bool SyncLoad => true;
}
