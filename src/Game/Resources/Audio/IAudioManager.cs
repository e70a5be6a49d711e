namespace MVC.Managers;

/// <summary>Plays the game's sounds and music by clip id.</summary>
public interface IAudioManager
{
    OneListener<bool> MUTE_MUSIC_CHANGE { get; }
    OneListener<bool> MUTE_SOUND_CHANGE { get; }
    OneListener<bool> MUTE_FX_CHANGE { get; }

    bool MuteSound { get; set; }
    bool MuteMusic { get; set; }
    bool MuteFX { get; set; }

    /// <summary>Of the sounds asked for in one frame the lowest <paramref name="backupPriority"/> wins; -1 means none.</summary>
    void Play(
        string id,
        AudioClipChannel channel = AudioClipChannel.Sound,
        float volume = 1,
        bool loop = false,
        int backupPriority = -1
    );

    void Play(SoundTrackInfo info, int backupPriority = -1);

    /// <summary>Plays the clip unless it is playing already.</summary>
    void PlaySingle(string id, AudioClipChannel channel = AudioClipChannel.Sound);

    bool IsPlayed(string id, AudioClipChannel channel);

    void Stop(AudioClipChannel channel);

    void Stop(string id, AudioClipChannel channel, bool ignoreIfNotFound = false);

    void Preload(string id);

    void AdjustVolume(string id, AudioClipChannel channel, float volume);

    void Vibrate();

    void ClearCache();
}
