namespace Engine;

/// <summary>
/// A sprite that is known by name and may not have loaded yet. It stays loaded while it is retained; once disposed it
/// can be reloaded.
/// </summary>
public sealed class AsyncSprite : IDisposable
{
    private readonly ImageOverrideSpinnerManager _spinnerManager;
    private readonly ISpriteManager _spriteManager;
    private readonly SerialLifetime _loading = new();
    private PrefabResult? _prefabResult;
    private Sprite? _sprite;

    public AsyncSprite(string name, ImageOverrideSpinnerManager spinnerManager, ISpriteManager spriteManager)
    {
        Name = name;
        _spinnerManager = spinnerManager;
        _spriteManager = spriteManager;
        Reload();
    }

    /// <summary>The load has ended, with or without an error.</summary>
    public OneListener<AsyncSprite> Loaded { get; } = new();

    public string Name { get; }

    /// <summary>Taken from the asset once it has loaded, and kept until the handle lets go of it.</summary>
    public Sprite? Sprite => _sprite ??= TakeSprite();

    public bool IsLoaded => _prefabResult is { IsCompleted: true };

    public bool IsLoading => _prefabResult is { IsLoading: true };

    public bool IsError => _prefabResult is null or { IsError: true };

    public bool IsDisposed => _prefabResult is null or { IsLoading: false, Asset: null };

    public void Reload()
    {
        Dispose();
        _prefabResult = _spriteManager.GetPrefabResult(Name);
        _prefabResult.COMPLETE.Subscribe(_loading.Current, OnComplete);
        if (_prefabResult.IsCompleted)
            OnComplete(_prefabResult);
    }

    public void Retain() => _prefabResult?.RetainAsset();

    public void Release()
    {
        _prefabResult?.ReleaseAsset();
        if (_prefabResult is { HasLink: false, IsLoading: false })
            Dispose();
    }

    public void Dispose()
    {
        _loading.End();
        _prefabResult = null;
        _sprite = null;
    }

    public void ShowLoading(ImageOverride image) => _spinnerManager.Show(image);

    public void HideLoading(ImageOverride image) => _spinnerManager.Hide(image);

    private void OnComplete(PrefabResult result) => Loaded.Invoke(this);

    private Sprite? TakeSprite() =>
        _prefabResult?.Asset is Texture picture
            ? Sprite.FromImage(Name, picture, new Vector2(picture.Width, picture.Height))
            : _prefabResult?.Asset as Sprite;
}
