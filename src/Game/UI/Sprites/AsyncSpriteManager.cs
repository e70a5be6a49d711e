/*
 * Looks names up in a dictionary of handles and makes a handle when a name is first asked for; the
 * handle then calls back into GetPrefabResult, which loads at this manager's priority.
 */
namespace Engine;

/// <summary>Keeps one handle, and so one load, for each sprite name.</summary>
public class AsyncSpriteManager : ISpriteManager, IDisposable
{
    [Inject]
    private IPrefabManager _prefabManager;

    [Inject]
    private ImageOverrideSpinnerManager _spinnerManager;

    private readonly Dictionary<string, AsyncSprite> _sprites = [];

    protected virtual PrefabPriority Priority => PrefabPriority.BelowNormal;

    public AsyncSprite? GetSprite(string? spriteName, string? defaultSprite = null)
    {
        string? key = string.IsNullOrEmpty(spriteName) ? defaultSprite : spriteName;
        if (string.IsNullOrEmpty(key))
            return null;

        if (!_sprites.TryGetValue(key, out var sprite))
            return _sprites[key] = new AsyncSprite(key, _spinnerManager, this);

        // A handle disposes itself once its last user releases it, yet stays in the dictionary.
        // Reloading the same object keeps it valid for whoever still holds it.
        if (sprite.IsDisposed)
            sprite.Reload();

        return sprite;
    }

    public PrefabResult GetPrefabResult(string spriteName) => _prefabManager.Get(spriteName, false, Priority);

    public void Dispose()
    {
        foreach (var sprite in _sprites.Values)
            sprite.Dispose();

        _sprites.Clear();
    }
}
