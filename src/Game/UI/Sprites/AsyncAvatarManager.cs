namespace Engine;

/// <summary>The sprite manager of players' pictures, which load after everything else.</summary>
public sealed class AsyncAvatarManager : AsyncSpriteManager
{
    protected override PrefabPriority Priority => PrefabPriority.Low;
}
