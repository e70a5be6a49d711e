namespace Game.States;

internal static class MenuMusic
{
    public static void PlayMenuMusic(this IAudioManager audio) =>
        audio.Play("menu_music", AudioClipChannel.Music, loop: true);
}
