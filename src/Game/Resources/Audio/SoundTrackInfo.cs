namespace MVC.Modules.Audio;

/// <summary><see cref="Sound"/> and <see cref="Effect"/> share their sources; <see cref="FX"/> has none.</summary>
public enum AudioClipChannel
{
    Music = 100,
    Sound = 200,
    FX = 300,
    Effect = 400,
}

/// <summary>A request to play a clip. A negative volume only loads it.</summary>
public readonly record struct SoundTrackInfo(string ID, float Volume, bool Loop, AudioClipChannel Channel);
