namespace Engine;

/// <summary>Fetches a bundle from the cache or else from its address, which must be secure, and keeps it in the cache.</summary>
public sealed class BundleRequest : IWaitable, IDisposable
{
    private readonly string _url;
    private readonly uint _version;
    private readonly WebRequest? _download;
    private AssetBundle? _bundle;
    private bool _isOpened;

    public BundleRequest(string url, uint version)
    {
        (_url, _version) = (url, version);
        _bundle = BundleCache.Read(url, version);
        if (_bundle is null)
            _download = WebRequest.Get(url, new WebOptions { RequireSecure = true });
    }

    public bool IsDone => _download?.IsDone ?? true;

    public float Progress => _download?.Progress ?? 1;

    public bool IsError => Error is not null;

    public string? Error => IsDone && Bundle is null ? _download?.Error ?? "The download is not a bundle" : null;

    /// <summary>None until the request is done, and when it failed.</summary>
    public AssetBundle? Bundle
    {
        get
        {
            if (!_isOpened && _download is { IsDone: true, IsError: false })
            {
                _isOpened = true;
                _bundle = AssetBundle.Open(_download.Bytes);
                if (_bundle is not null)
                    BundleCache.Write(_url, _version, _download.Bytes);
            }
            return _bundle;
        }
    }

    /// <summary>Stops the download; a bundle that has arrived stays usable.</summary>
    public void Dispose() => _download?.Dispose();
}
