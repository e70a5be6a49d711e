/*
 * Wraps an AudioSource that is created, disabled, on first use. SetAudioClip must supply a clip
 * before Play, and it holds a reference on that clip until another replaces it or the component is
 * destroyed. OnUpdate disables the source once it has finished or its volume is 0.
 */
namespace MVC.Modules.Audio;

/// <summary>One voice of the audio manager. It keeps its last clip loaded and switches itself off while silent.</summary>
public sealed class GeneralizedAudioSource : Component
{
    private AudioClipAsync? _audioClipAsync;
    private float _volume;

    public float volume
    {
        get => _volume;
        set
        {
            // Clamped to 0 through 1, so 1.5 is stored as 1 and -1 as 0, which also disables the
            // source.
            Source.Volume = _volume = Math.Clamp(value, 0, 1);
            Source.Enabled = _volume > 0;
        }
    }

    public AudioClip? clip => Source.Clip;

    public bool loop
    {
        get => Source.Loop;
        set => Source.Loop = value;
    }

    public float time
    {
        get => Source.Position;
        set => Source.Position = value;
    }

    public bool isPlaying => Source.IsPlaying;

    private AudioSource Source => field ??= Node.Add(new AudioSource { Enabled = false });

    public void SetAudioClip(AudioClipAsync? audioClipAsync)
    {
        _audioClipAsync?.Release();
        _audioClipAsync = audioClipAsync;
        // Null only gives up the reference; Source.Clip keeps its last value.
        if (audioClipAsync is null)
            return;
        Source.Clip = audioClipAsync.AudioClip;
        audioClipAsync.Retain();
    }

    public void Play()
    {
        Source.Enabled = true;
        Source.Volume = _volume;
        Source.Play();
    }

    public void Stop()
    {
        // A source that ended by itself is left for OnUpdate to disable.
        if (!isPlaying)
            return;
        Source.Stop();
        Source.Enabled = false;
    }

    protected override void OnUpdate()
    {
        if (Source.Enabled && (!isPlaying || _volume <= 0))
            Source.Enabled = false;
    }

    protected override void OnDestroy() => SetAudioClip(null);
}
