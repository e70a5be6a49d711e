/*
 * Drives the audio manager through a LoadingStage and observes it with IsPlayed. Clips load over
 * several frames, so the tests either ask for a clip while it is still loading or call Preload
 * first, after which Play takes effect at once.
 */
using Context;
using Engine;
using Engine.Audio;
using MVC.Managers;
using static MVC.Modules.Audio.AudioClipChannel;

namespace Game.Tests.Loading;

public sealed class AudioManagerTests : IDisposable
{
    private const float OverASecond = 1.5f;
    private static readonly string[] Clips = [.. Enumerable.Range(0, 11).Select(index => $"clip{index}")];

    private readonly LoadingStage _stage = new(new Link<AudioManager, IAudioManager>());

    public AudioManagerTests()
    {
        // 1000 samples at 100 per second far outlast the runs in these tests, so a clip that is
        // silent was stopped or refused, not finished.
        foreach (var id in Clips)
            Resources.Add(id, () => new AudioClip(id, new float[1000], sampleRate: 100));
    }

    private IAudioManager Audio => _stage.Get<IAudioManager>();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void AClipPlaysOnceItHasLoadedUnlessItWasStoppedMeanwhile()
    {
        Audio.Play("clip0");
        Audio.Play("clip1");
        Audio.Play("no such clip");
        // The stop arrives while clip1 is still loading and has to cancel the play that is waiting
        // for it.
        Audio.Stop("clip1", Sound);
        _stage.Run(OverASecond);
        Assert.Equal(["clip0"], Playing());

        // The first run has loaded clip1 by now, so it is heard without another frame.
        Audio.Play("clip1");
        Audio.Play("no such clip");
        Assert.Equal(["clip0", "clip1"], Playing());
        Assert.Empty(_stage.Errors);
    }

    [Fact]
    public void TheEleventhSoundIsDroppedAndMutingStopsTheOthers()
    {
        List<bool> changes = [];
        Audio.MUTE_SOUND_CHANGE.Add(changes.Add);
        Preload();

        Array.ForEach(Clips, id => Audio.Play(id, Effect));
        Assert.Equal(Clips[..10], Playing());

        // The chained assignment calls the setter twice with true, yet only one change may be
        // signalled.
        Audio.MuteSound = Audio.MuteSound = true;
        Audio.Play("clip0");
        Assert.Empty(Playing());
        Assert.Equal([true], changes);
    }

    [Fact]
    public void TheMusicAskedForLastIsHeardEvenIfAnEarlierPieceLoadsLater()
    {
        // With clip1 loaded beforehand, it starts while clip0 is still loading; clip0 must not
        // take over when it arrives.
        Audio.Preload("clip1");
        _stage.Run(OverASecond);

        Audio.Play("clip0", Music, loop: true);
        Audio.Play("clip1", Music, loop: true);
        _stage.Run(OverASecond);

        Assert.Equal((false, true), (Audio.IsPlayed("clip0", Music), Audio.IsPlayed("clip1", Music)));
    }

    [Theory]
    [InlineData(0, 1, "clip0")]
    [InlineData(1, 0, "clip1")]
    [InlineData(1, 1, "clip0 clip1")]
    [InlineData(-1, 0, "clip0")]
    public void WithinAFrameTheLowerPriorityNumberWins(int first, int second, string heard)
    {
        Preload();

        // Both calls fall in one frame. With 1 and 0 the later clip silences the earlier one, with
        // 0 and 1 it is refused, and equal numbers let both be heard.
        Audio.Play("clip0", backupPriority: first);
        Audio.Play("clip1", backupPriority: second);

        Assert.Equal(heard.Split(' '), Playing());
    }

    private void Preload()
    {
        Array.ForEach(Clips, Audio.Preload);
        _stage.Run(OverASecond);
        Assert.Empty(Playing());
    }

    /// <summary>
    /// Asking for Sound also finds the clips that were played as Effect.
    /// </summary>
    private string[] Playing() => Array.FindAll(Clips, id => Audio.IsPlayed(id, Sound));
}
