using Engine.Audio;
using Microsoft.Extensions.Time.Testing;

namespace Engine.Tests.Audio;

public sealed class AudioTests : IDisposable
{
    private readonly FakeTimeProvider _clock = new();
    private readonly AudioMixer _mixer = AudioMixer.Output = new AudioMixer();

    public AudioTests() => FrameLoop.Reset(_clock);

    public void Dispose() => AudioMixer.Output = null;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WithoutADeviceAClipEndsByTheClockUnlessItLoops(bool loop)
    {
        AudioMixer.Output = null;
        var source = Play(level: 0.5f, loop);

        _clock.Advance(TimeSpan.FromSeconds(0.9));
        Assert.True(source.IsPlaying);
        _clock.Advance(TimeSpan.FromSeconds(0.2));
        Assert.Equal(loop, source.IsPlaying);
    }

    [Fact]
    public void AClipOfAnotherRateKeepsItsLengthAndALoopHasNoGap()
    {
        Play(level: 0.25f, loop: false);
        Play(level: 0.125f, loop: true);

        var samples = Mix(seconds: 2);

        Assert.Equal(2 * AudioMixer.SampleRate, samples.Count(sample => sample == 0.375f));
        Assert.Equal(2 * AudioMixer.SampleRate, samples.Count(sample => sample == 0.125f));
    }

    [Fact]
    public void LoudSumsStayInRangeAndAStopFadesInsteadOfClicking()
    {
        var sources = Enumerable.Range(0, 3).Select(_ => Play(level: 0.5f, loop: true)).ToList();
        Assert.All(Mix(0.01f), sample => Assert.InRange(sample, 0.9f, 1));

        sources.ForEach(source => source.Stop());
        var tail = Mix(0.02f);

        Assert.Equal(0, tail[^1]);
        Assert.All(tail.Zip(tail.Skip(1)), pair => Assert.Equal(pair.First, pair.Second, 0.01f));
    }

    private static AudioSource Play(float level, bool loop)
    {
        var second = new AudioClip("hum", [.. Enumerable.Repeat(level, 22050)], sampleRate: 22050);
        var source = Node.Create("Source").Add(new AudioSource { Clip = second, Loop = loop });
        source.Play();
        return source;
    }

    private float[] Mix(float seconds)
    {
        var stereo = new float[2 * (int)(seconds * AudioMixer.SampleRate)];
        _mixer.Mix(stereo);
        return stereo;
    }
}
