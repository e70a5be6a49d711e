namespace Game.States;

/// <summary>The music of the screens outside a match, which each state that leads to them starts.</summary>
internal static class MenuMusic
{
    public static void PlayMenuMusic(this IAudioManager audio) =>
        audio.Play("menu_music", AudioClipChannel.Music, loop: true);
}
