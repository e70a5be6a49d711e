/*
 * Layers the player's settings over the base audio manager. Initialize copies them into the mute
 * flags and subscribes to later changes, which OnChangeSettings applies. Each music request that
 * reaches the protected Play is remembered with its clip info, even if it is then suppressed. That
 * memory lets music restart after unmuting, so an explicit stop must clear it while a stop caused
 * by muting must not; the _muting flag tells the two apart.
 */
namespace Game.Managers;

/// <summary>
/// The game's audio manager: it follows the player's settings, never starts a clip that is already playing, and resumes
/// the music when that is switched on again.
/// </summary>
public class AudioManagerOverride : AudioManager
{
    [Inject]
    private GameSettingsManager _settingsManager;

    private AudioClipAsync? _musicAudioClip;
    private SoundTrackInfo _musicClipInfo;
    private bool _muting;

    public override bool MuteMusic
    {
        get => base.MuteMusic;
        set
        {
            // Raised only around the base setter, so that a Stop(Music) made inside it leaves the
            // remembered clip alone. Without it, unmuting would have nothing to resume.
            _muting = true;
            base.MuteMusic = value;
            _muting = false;
        }
    }

    public override void Initialize()
    {
        base.Initialize();
        MuteMusic = !_settingsManager.CurrentSettings.Music;
        MuteSound = !_settingsManager.CurrentSettings.Sounds;
        _settingsManager.CHANGE.Subscribe(WhileAlive, OnChangeSettings);
    }

    public override void Stop(AudioClipChannel channel)
    {
        if (channel == AudioClipChannel.Music && !_muting)
            _musicAudioClip = null;
        base.Stop(channel);
    }

    public override void Stop(string id, AudioClipChannel channel, bool ignoreIfNotFound = false)
    {
        if (IsRememberedMusic(id, channel))
            _musicAudioClip = null;
        base.Stop(id, channel, ignoreIfNotFound);
    }

    public override void AdjustVolume(string id, AudioClipChannel channel, float volume)
    {
        // The remembered info follows the new volume, so music resumed after a mute comes back at
        // the level last set and not at the one first asked for.
        if (IsRememberedMusic(id, channel))
            _musicClipInfo = _musicClipInfo with { Volume = volume };
        base.AdjustVolume(id, channel, volume);
    }

    public override void Vibrate()
    {
        if (_settingsManager.CurrentSettings.Vibrations)
            base.Vibrate();
    }

    protected override void Play(AudioClipAsync audioClipAsync, SoundTrackInfo clipInfo, float time)
    {
        // Also when it is playing already: after a restart it plays on from a clip that has left the cache.
        if (clipInfo.Channel == AudioClipChannel.Music)
            (_musicAudioClip, _musicClipInfo) = (audioClipAsync, clipInfo);

        if (IsPlayed(clipInfo.ID, clipInfo.Channel))
        {
            Log.Info(Game.Channel.Audio, $"Suppressing {clipInfo.ID} as it is already playing");
            return;
        }
        base.Play(audioClipAsync, clipInfo, time);
    }

    private bool IsRememberedMusic(string id, AudioClipChannel channel) =>
        channel == AudioClipChannel.Music && id == _musicClipInfo.ID;

    private void OnChangeSettings()
    {
        var settings = _settingsManager.CurrentSettings;
        // The two flags are opposites, so equal values mean the setting has changed: Music true
        // with MuteMusic true calls for unmuting. A change to some other setting leaves the music
        // untouched.
        if (MuteMusic == settings.Music)
        {
            MuteMusic = !settings.Music;
            // Resumes from position 0, and only if the remembered clip still has its audio loaded.
            if (settings.Music && _musicAudioClip is { AudioClip: not null } music)
                Play(music, _musicClipInfo, 0);
        }
        MuteSound = !settings.Sounds;
    }
}
