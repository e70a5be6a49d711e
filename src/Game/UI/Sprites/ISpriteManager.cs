namespace Game.Managers;

/// <summary>Hands out sprites by name as shared handles that load in the background.</summary>
public interface ISpriteManager
{
    /// <returns>The handle of the name, else of the default; none when both are empty.</returns>
    AsyncSprite? GetSprite(string? spriteName, string? defaultSprite = null);

    PrefabResult GetPrefabResult(string spriteName);
}
