namespace Engine.Audio;

/// <summary>
/// Plays one clip at a time. Whether it is still playing follows the engine's clock, so the game behaves the same with and
/// without an audio device.
/// </summary>
public sealed class AudioSource : Component
{
    private Voice? _voice;
    private float _startTime;
    private float _cue;

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    public AudioClip? Clip { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            _voice?.Volume = field;
        }
    } = 1;

    public bool Loop
    {
        get;
        set
        {
            field = value;
            _voice?.Loop = value;
        }
    }

    public bool IsPlaying => _voice is { } voice && (Loop || SecondsPlayed < voice.Clip.Length);

    /// <summary>Seconds into the clip. Set while stopped, it is where the next <see cref="Play"/> begins.</summary>
    public float Position
    {
        get => IsPlaying && _voice is { } voice ? SecondsPlayed % voice.Clip.Length : _cue;
        set
        {
            _cue = value;
            if (IsPlaying)
                Play();
        }
    }

    private float SecondsPlayed => Time.RealTime - _startTime;

    public void Play()
    {
        Stop();
        if (Clip is not { FrameCount: > 0 } clip)
            return;

        _voice = new Voice(clip, _cue, Volume) { Loop = Loop };
        (_startTime, _cue) = (Time.RealTime - _cue, 0);
        AudioMixer.Output?.Add(_voice);
    }

    public void Stop()
    {
        // A clip that has run out by the clock may still have its last moments in the device's queue.
        if (IsPlaying)
            _voice?.Stop();
        _voice = null;
    }

    protected override void OnDisable() => Stop();
}
