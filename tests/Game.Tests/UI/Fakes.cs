using Core;
using Engine;
using Game.Managers;
using MVC.Managers;
using MVC.Modules.Audio;

namespace Game.Tests.UI;

internal sealed class RecordingAudio : IAudioManager
{
    /// <summary>
    /// Both Play overloads and PlaySingle add to this one list, so it tells which sound was asked
    /// for but not by which call or on which channel. The mute flags do not hold anything back.
    /// </summary>
    public List<string> Played { get; } = [];

    public OneListener<bool> MUTE_MUSIC_CHANGE { get; } = new();
    public OneListener<bool> MUTE_SOUND_CHANGE { get; } = new();
    public OneListener<bool> MUTE_FX_CHANGE { get; } = new();
    public bool MuteSound { get; set; }
    public bool MuteMusic { get; set; }
    public bool MuteFX { get; set; }

    public void Play(string id, AudioClipChannel channel, float volume, bool loop, int backupPriority) =>
        Played.Add(id);

    public void Play(SoundTrackInfo info, int backupPriority) => Played.Add(info.ID);

    public void PlaySingle(string id, AudioClipChannel channel) => Played.Add(id);

    public bool IsPlayed(string id, AudioClipChannel channel) => false;

    public void Stop(AudioClipChannel channel) { }

    public void Stop(string id, AudioClipChannel channel, bool ignoreIfNotFound) { }

    public void Preload(string id) { }

    public void AdjustVolume(string id, AudioClipChannel channel, float volume) { }

    public void Vibrate() { }

    public void ClearCache() { }
}

internal sealed class FixedTexts : Dictionary<string, string>, ILocalizationManager
{
    public OneListener LocalizationChanged { get; } = new();
    public string Language { get; set; } = "en";
    public string PreloaderLanguage => Language;
    public bool IsNeedToSetLanguage => false;
    public bool IsCurrentlyRtl => false;
    public ILocalizationStringProvider? RtlStringProvider => null;

    /// <summary>
    /// A key without a text comes back as itself, so tests can find a caption by its key, such as
    /// "ok", and need to set just the texts they care about.
    /// </summary>
    public string Get(string? key) => this.GetValueOrDefault(key ?? "", key ?? "");

    public void AddExtraRtlObject(Node obj) { }

    public bool HasLoadedArabicFonts() => true;

    public bool HasLoadedCJKFonts() => true;

    public bool HasLoadedKoreanFonts() => true;
}

/// <summary>The toasts that were shown, in order.</summary>
internal sealed class RecordedToasts : List<string>, ITextNotificationManager
{
    /// <summary>
    /// Errors and infos go into the same list, so a test sees the message but not its kind.
    /// </summary>
    public void NotifyError(string message) => Add(message);

    public void NotifyInfo(string message) => Add(message);
}
