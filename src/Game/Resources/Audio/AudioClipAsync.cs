namespace MVC.Modules.Audio;

/// <summary>A clip that is loaded or being loaded, with the request that asked for it.</summary>
public sealed class AudioClipAsync(SoundTrackInfo clipInfo, PrefabResult request) : IDisposable
{
    public SoundTrackInfo ClipInfo { get; set; } = clipInfo;

    public bool IsReady => request.IsCompleted;

    /// <summary>The load has ended without completing, and will never give a clip.</summary>
    public bool IsAbandoned => !request.IsCompleted && !request.IsLoading;

    public AudioClip? AudioClip => request.Asset as AudioClip;

    public void Retain() => request.RetainAsset();

    public void Release() => request.ReleaseAsset();

    public void Dispose()
    {
        Release();
        request.Unload(destroyInstances: true);
    }
}
