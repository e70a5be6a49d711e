using System.Diagnostics.CodeAnalysis;

namespace MVC.Modules.Audio;

/// <summary>A fixed pool of sources.</summary>
public sealed class AudioManagerChannel : Component
{
    private readonly List<GeneralizedAudioSource> _audioSources = [];

    public void AddAudioSources(int count)
    {
        for (var i = 0; i < count; i++)
            _audioSources.Add(Node.Add<GeneralizedAudioSource>());
    }

    /// <summary>The first source, or with <paramref name="free"/> the first one that is not playing.</summary>
    public bool TryGetAudioSource(bool free, [NotNullWhen(true)] out GeneralizedAudioSource? audioSource)
    {
        foreach (var source in _audioSources)
        {
            if (!free || !source.isPlaying)
            {
                audioSource = source;
                return true;
            }
        }
        audioSource = null;
        return false;
    }

    /// <summary>A source that holds the clip. Several may, from earlier plays, so a playing one goes first.</summary>
    public bool TryFindAudioSource(AudioClip audioClip, [NotNullWhen(true)] out GeneralizedAudioSource? audioSource)
    {
        audioSource = _audioSources.Where(source => source.clip == audioClip).MaxBy(source => source.isPlaying);
        return audioSource is not null;
    }

    public bool IsPlaying(string name)
    {
        foreach (var source in _audioSources)
        {
            if (source.isPlaying && source.clip?.Name == name)
                return true;
        }
        return false;
    }

    public void Stop() => _audioSources.ForEach(source => source.Stop());

    public IEnumerable<GeneralizedAudioSource> GetAllAudioSources() => _audioSources;

    public IEnumerable<GeneralizedAudioSource> GetFreeAudioSources() =>
        _audioSources.Where(source => !source.isPlaying);
}
