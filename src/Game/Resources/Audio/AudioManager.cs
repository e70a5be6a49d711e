/*
 * Plays sounds and music by id, loading a clip on its first request and keeping it until
 * ClearCache. A cached clip plays at once; any other waits in _resourceRequests until Update, run
 * by the one-second tick, moves the finished load to _audioClipsCache and plays it if its volume
 * is zero or more. A pending request thus carries the wish in its ClipInfo, which Stop,
 * AdjustVolume and newer music rewrite during the load. The source pools exist only between
 * Initialize and Dispose; outside that span nothing plays.
 */
using FrameworkChannel = MVC.MVCContext.Game.Channel;

namespace MVC.Managers;

/// <summary>
/// Loads each clip once, as the template named by its id, and plays it on a small pool of sources. A clip that is not
/// loaded yet plays within a second of its load completing.
/// </summary>
public class AudioManager : Manager, IAudioManager
{
    public const int MusicChannels = 1;
    public const int SoundChannels = 10;

    /// <summary>
    /// A negative volume marks a request that loads its clip without playing it. Stop also writes
    /// it into a request that is still loading.
    /// </summary>
    private const float LoadOnly = -1;

    private readonly Dictionary<string, AudioClipAsync> _audioClipsCache = [];
    /// <summary>
    /// Holds at most one load per id. A finished load stays here until the next tick collects it,
    /// so it is not yet found in the cache.
    /// </summary>
    private readonly OrderedDictionary<string, AudioClipAsync> _resourceRequests = [];
    private readonly SoundPriorities _priorities;

    // The log's lines of each clip, made once: the same few sounds play again and again. Room for the game's sounds, so
    // that a sound first played at rest does not grow it.
    private readonly Dictionary<(string Prefix, string Id), string> _lines = new(256);

    [Inject]
    private IPrefabManager _prefabManager;

    [Inject]
    private ITimer _timer;

    private Node? _audioManager;
    private AudioManagerChannel? _channelMusic;
    private AudioManagerChannel? _channelSound;

    public AudioManager() => _priorities = new SoundPriorities((id, channel) => Stop(id, channel));

    public OneListener<bool> MUTE_MUSIC_CHANGE { get; } = new();
    public OneListener<bool> MUTE_SOUND_CHANGE { get; } = new();
    public OneListener<bool> MUTE_FX_CHANGE { get; } = new();

    public virtual bool MuteSound
    {
        get;
        set
        {
            // An unchanged value is not announced here, whereas the music and FX setters announce
            // each assignment.
            if (field == value)
                return;
            field = value;
            OnMuteSet(value, MUTE_SOUND_CHANGE, AudioClipChannel.Sound, AudioClipChannel.Effect);
        }
    }

    public virtual bool MuteMusic
    {
        get;
        // The value is stored before OnMuteSet runs, so a listener that reads the property gets
        // the new one.
        set => OnMuteSet(field = value, MUTE_MUSIC_CHANGE, AudioClipChannel.Music);
    }

    public virtual bool MuteFX
    {
        get;
        set => OnMuteSet(field = value, MUTE_FX_CHANGE, AudioClipChannel.FX);
    }

    public override void Initialize()
    {
        base.Initialize();
        _timer.ONE_SECOND_TICK.Subscribe(WhileAlive, Update);
        _audioManager = Node.Create("AudioManager");
        _channelMusic = _audioManager.Add<AudioManagerChannel>();
        _channelMusic.AddAudioSources(MusicChannels);
        _channelSound = _audioManager.Add<AudioManagerChannel>();
        _channelSound.AddAudioSources(SoundChannels);
    }

    public override void Dispose()
    {
        _priorities.Clear();
        ClearCache();
        _audioManager?.Destroy();
        (_audioManager, _channelMusic, _channelSound) = (null, null, null);
    }

    public void Play(
        string id,
        AudioClipChannel channel = AudioClipChannel.Sound,
        float volume = 1,
        bool loop = false,
        int backupPriority = -1
    ) => Play(new SoundTrackInfo(id, volume, loop, channel), backupPriority);

    public void Play(SoundTrackInfo info, int backupPriority = -1)
    {
        // Only unmuted requests on the Sound channel compete. One that is refused returns before
        // its clip is loaded.
        var competes = info.Channel == AudioClipChannel.Sound && !MuteSound;
        if (competes && !_priorities.CheckBackups(backupPriority, info.ID, info.Channel, info.Volume))
            return;

        var ready = _audioClipsCache.GetValueOrDefault(info.ID) is { IsReady: true } cached ? cached : null;
        if (ready is null)
            Load(info);
        // This comes after Load, so a volume of -1 still fetches the clip, while 0 goes on to play
        // silently. The pattern also stops NaN, which a plain test for less than zero would let
        // through.
        if (info.Volume is not >= 0)
            return;

        Log.Info(FrameworkChannel.Audio, Line(RequestPrefix, info.ID));
        // Needed even when this clip is ready: an older track that is still loading would
        // otherwise start over it later.
        if (info.Channel == AudioClipChannel.Music)
            SupersedePendingMusic(info);
        // A clip that is not ready is left to Update, which plays it with the request's own
        // ClipInfo.
        if (ready is not null)
            Play(ready, info, 0);
    }

    public void PlaySingle(string id, AudioClipChannel channel = AudioClipChannel.Sound)
    {
        if (!IsPlayed(id, channel))
            Play(id, channel);
    }

    /// <summary>Loads a sound ahead of its first playing, and makes the lines that the log writes as it plays.</summary>
    public void Preload(string id)
    {
        Play(id, AudioClipChannel.Sound, LoadOnly);
        Line(RequestPrefix, id);
        Line(PlayPrefix, id);
    }

    public bool IsPlayed(string id, AudioClipChannel channel) => SourcesOf(channel)?.IsPlaying(id) ?? false;

    public virtual void Stop(AudioClipChannel channel)
    {
        Log.Info(FrameworkChannel.Audio, $"Stopping channel: {channel}");
        SourcesOf(channel)?.Stop();
    }

    public virtual void Stop(string id, AudioClipChannel channel, bool ignoreIfNotFound = false)
    {
        Log.Info(FrameworkChannel.Audio, $"Stopping: {id}");
        // A clip that is still loading has no source to stop, so its request is marked load-only:
        // it reaches the cache but Update does not play it. The warning is for an id found in
        // neither place.
        if (SourceHolding(id, channel) is { } source)
            source.Stop();
        else if (!TrySetPendingVolume(id, channel, LoadOnly) && !ignoreIfNotFound)
            WarnNotPlaying(id);
    }

    public virtual void AdjustVolume(string id, AudioClipChannel channel, float volume)
    {
        // For a clip that is still loading, the volume is kept in the request; 0.4 set now is what
        // the clip starts with.
        if (SourceHolding(id, channel) is { } source)
            source.volume = volume;
        else if (!TrySetPendingVolume(id, channel, volume))
            WarnNotPlaying(id);
    }

    public virtual void Vibrate() => Device.Current.Vibrate();

    public void ClearCache()
    {
        foreach (var clip in _audioClipsCache.Values)
            clip.Dispose();
        // The disposed clips must leave the cache, or a later Play could pick up an unloaded one.
        _audioClipsCache.Clear();
    }

    /// <summary>Every playback passes through here.</summary>
    protected virtual void Play(AudioClipAsync audioClipAsync, SoundTrackInfo clipInfo, float time)
    {
        // Mute is checked at playback and not only at the request, so a clip whose load ends after
        // a mute stays silent.
        if (
            audioClipAsync.AudioClip is null
            || IsMuted(clipInfo.Channel)
            || SourcesOf(clipInfo.Channel) is not { } pool
        )
            return;
        // Music does not ask for a free source, so it can take over the one that plays the
        // previous track. The other channels do ask, and the playback is dropped when none is
        // given.
        if (!pool.TryGetAudioSource(free: clipInfo.Channel != AudioClipChannel.Music, out var source))
            return;

        Log.Info(FrameworkChannel.Audio, Line(PlayPrefix, clipInfo.ID));
        // The source may still be playing its earlier clip, so it is stopped before it is set up
        // anew.
        source.Stop();
        source.SetAudioClip(audioClipAsync);
        source.volume = clipInfo.Volume;
        source.loop = clipInfo.Loop;
        source.time = time;
        source.Play();
    }

    private const string RequestPrefix = "Requesting to play: ";
    private const string PlayPrefix = "Playing: ";

    private string Line(string prefix, string id)
    {
        if (!_lines.TryGetValue((prefix, id), out string? line))
            _lines[(prefix, id)] = line = prefix + id;
        return line;
    }

    private void Load(SoundTrackInfo info)
    {
        // A load under way is kept with its existing info, so three requests for a sound during
        // its load give one playback. An abandoned load is replaced, since it would never
        // complete.
        if (_resourceRequests.GetValueOrDefault(info.ID) is { IsAbandoned: false })
            return;
        var priority = info.Channel == AudioClipChannel.Music ? PrefabPriority.AboveNormal : PrefabPriority.Low;
        _resourceRequests[info.ID] = new AudioClipAsync(info, _prefabManager.Get(info.ID, false, priority));
    }

    /// <summary>The music asked for last is the one to hear, whichever load ends last.</summary>
    private void SupersedePendingMusic(SoundTrackInfo latest)
    {
        // Only ClipInfo changes, not the dictionary, so the loop stays valid. If A is loading and
        // B is asked for, A drops to -1 and is merely cached; asking for A again restores it and
        // silences B.
        foreach (var (id, request) in _resourceRequests)
        {
            if (id == latest.ID)
                request.ClipInfo = latest;
            else if (request.ClipInfo.Channel == AudioClipChannel.Music)
                request.ClipInfo = request.ClipInfo with { Volume = LoadOnly };
        }
    }

    private void Update()
    {
        if (_resourceRequests.Count == 0)
            return;

        // The array is a snapshot, because the loop removes entries from the dictionary that it
        // would otherwise be enumerating.
        foreach (var (id, request) in _resourceRequests.Where(pending => pending.Value.IsReady).ToArray())
        {
            Log.Info(FrameworkChannel.Audio, $"Clip loaded: {id}");
            _resourceRequests.Remove(id);
            // Cached even if it is not to be played or holds no AudioClip, so a later Play finds
            // it ready and does not load it again.
            _audioClipsCache[id] = request;
            if (request is { AudioClip: not null, ClipInfo.Volume: >= 0 })
                Play(request, request.ClipInfo, 0);
        }
    }

    private void OnMuteSet(bool muted, OneListener<bool> change, params AudioClipChannel[] channels)
    {
        // Muting stops what is playing; unmuting only announces the change and resumes nothing
        // here.
        if (muted)
            Array.ForEach(channels, Stop);
        change.Invoke(muted);
    }

    private bool TrySetPendingVolume(string id, AudioClipChannel channel, float volume)
    {
        // The channel must match too, so stopping music leaves a pending sound with the same id
        // alone.
        if (!_resourceRequests.TryGetValue(id, out var request) || request.ClipInfo.Channel != channel)
            return false;
        request.ClipInfo = request.ClipInfo with { Volume = volume };
        return true;
    }

    /// <summary>
    /// Goes from the id to the cached clip and from the clip to a source in the channel's pool; a
    /// gap at either step gives null.
    /// </summary>
    private GeneralizedAudioSource? SourceHolding(string id, AudioClipChannel channel) =>
        _audioClipsCache.GetValueOrDefault(id)?.AudioClip is { } clip
        && SourcesOf(channel) is { } pool
        && pool.TryFindAudioSource(clip, out var source)
            ? source
            : null;

    /// <summary>
    /// Sound and Effect share one pool, so stopping either channel stops both. FX has no pool: the
    /// result is null, and callers then do nothing.
    /// </summary>
    private AudioManagerChannel? SourcesOf(AudioClipChannel channel) =>
        channel switch
        {
            AudioClipChannel.Music => _channelMusic,
            AudioClipChannel.Sound or AudioClipChannel.Effect => _channelSound,
            _ => null,
        };

    /// <summary>
    /// Channels other than Music and FX, Effect among them, follow MuteSound.
    /// </summary>
    private bool IsMuted(AudioClipChannel channel) =>
        channel switch
        {
            AudioClipChannel.Music => MuteMusic,
            AudioClipChannel.FX => MuteFX,
            _ => MuteSound,
        };

    private static void WarnNotPlaying(string id) =>
        Log.Warning(FrameworkChannel.Audio, $"No audio clip with ID of '{id}' is currently playing.");
}
