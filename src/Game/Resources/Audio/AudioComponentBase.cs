namespace MVC.Modules.Audio;

/// <summary>Lets a template play the sounds that it lists in <see cref="options"/>.</summary>
public class AudioComponentBase : Component
{
    [Inject]
    private IAudioManager? _audioManager;

    public List<SoundTrackInfo> options { get; init; } = [];

    public virtual void Play(SoundTrackInfo audioClipInfo) => _audioManager?.Play(audioClipInfo);

    public virtual void Play(string id)
    {
        foreach (var option in options.Where(option => option.ID == id))
            Play(option);
    }
}

/// <summary>The sounds of a location.</summary>
public class AudioLocationComponent : AudioComponentBase;
