/*
 * Tests playback without a sound device. A mixer is installed as the static output, Play starts a
 * one second clip of constant level, and Mix pulls stereo samples from the mixer for comparison;
 * the first test removes the mixer and moves a fake clock instead. Two further tests check that
 * 16-bit samples survive packing, block by block, through a clip and in a loop. As the output is
 * static, Dispose clears it for the next test.
 */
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

        // The clip lasts one second: it still plays at 0.9 and is over at 1.1, unless it loops.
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

        // In the first second both clips sound, 0.25 + 0.125 = 0.375, and in the next only the
        // loop. Each second holds two values a frame, left and right, so a gap or a wrong length
        // would change the counts. Floats represent these levels exactly, which makes == fit here.
        Assert.Equal(2 * AudioMixer.SampleRate, samples.Count(sample => sample == 0.375f));
        Assert.Equal(2 * AudioMixer.SampleRate, samples.Count(sample => sample == 0.125f));
    }

    [Fact]
    public void LoudSumsStayInRangeAndAStopFadesInsteadOfClicking()
    {
        // Three sources at 0.5 add up to 1.5, which the mixer must bring down to no more than 1.
        var sources = Enumerable.Range(0, 3).Select(_ => Play(level: 0.5f, loop: true)).ToList();
        Assert.All(Mix(0.01f), sample => Assert.InRange(sample, 0.9f, 1));

        sources.ForEach(source => source.Stop());
        var tail = Mix(0.02f);

        Assert.Equal(0, tail[^1]);
        // No two neighbouring values may differ by more than 0.01, so the level has to slide down
        // to 0 instead of dropping.
        Assert.All(tail.Zip(tail.Skip(1)), pair => Assert.Equal(pair.First, pair.Second, 0.01f));
    }

    /// <summary>
    /// The last number counts frames, not samples: 4097 frames in 2 channels are 8194 samples.
    /// </summary>
    public static TheoryData<string, int, int> Signals =>
        new()
        {
            { "noise", 1, 3 * 4096 + 5 },
            { "noise", 2, 4096 },
            { "extremes", 2, 4097 },
            { "sine", 2, 2 * 4096 + 1 },
            { "silence", 1, 1 },
            { "sine", 2, (1 << 17) + 3 },
            { "noise", 1, (1 << 18) + 4097 },
        };

    [Theory]
    [MemberData(nameof(Signals))]
    public void SamplesComeBackExactlyPackedOrNotAndInAnyOrder(string signal, int channels, int frames)
    {
        // A fixed seed gives the same noise and the same shuffle in each run.
        var random = new Random(7);
        short[] samples =
        [
            .. Enumerable
                .Range(0, channels * frames)
                .Select(i =>
                    signal switch
                    {
                        "noise" => (short)random.Next(short.MinValue, short.MaxValue + 1),
                        "extremes" => i / channels % 2 == 0 ? short.MaxValue : short.MinValue,
                        "sine" => (short)(9000 * MathF.Sin(i / channels * 0.07f) + 300 * (i % channels)),
                        _ => (short)0,
                    }
                ),
        ];

        var packed = new PackedSamples(samples, channels);
        var block = new short[PackedSamples.BlockFrames * channels];
        // Going from the last block to the first shows that a block can be unpacked without those
        // before it.
        for (var index = packed.BlockCount - 1; index >= 0; index--)
        {
            packed.Unpack(index, block);
            var first = index * PackedSamples.BlockFrames * channels;
            // The last block may be only partly filled, so no more than the samples that remain
            // are compared.
            var count = Math.Min(block.Length, samples.Length - first);
            Assert.Equal(samples.AsSpan(first, count), block.AsSpan(0, count));
        }

        var clip = new AudioClip(signal, samples, channels);
        int[] order = [.. Enumerable.Range(0, frames * channels)];
        random.Shuffle(order);
        Assert.Equal(frames, clip.FrameCount);
        // Samples of a frame lie side by side: with 2 channels, sample 5 is channel 1 of frame 2.
        // Division by 32768 maps the lowest value, -32768, to exactly -1.
        Assert.All(order, i => Assert.Equal(samples[i] / 32768f, clip[i / channels, i % channels]));
    }

    [Fact]
    public void APackedSongLoopsAcrossItsBlocksWithoutAGap()
    {
        // A ramp that a voice, reading between samples, must follow smoothly through every block's end and the loop's.
        var frames = (1 << 18) + 1000;
        short[] ramp = [.. Enumerable.Range(0, frames).Select(i => (short)(i % 2000 - 1000))];
        var clip = new AudioClip("ramp", ramp, sampleRate: AudioMixer.SampleRate);
        var source = Node.Create("Source").Add(new AudioSource { Clip = clip, Loop = true });
        source.Play();

        // Long enough for about two rounds of the loop. The comparison below goes by the length
        // received, as the seconds are rounded to whole frames.
        var stereo = Mix(seconds: 2 * frames / (float)AudioMixer.SampleRate);

        float[] left = [.. stereo.Where((_, index) => index % 2 == 0)];
        Assert.All(Enumerable.Range(0, left.Length), i => Assert.Equal(ramp[i % frames] / 32768f, left[i]));
    }

    private static AudioSource Play(float level, bool loop)
    {
        // 22050 samples at a rate of 22050 last one second, whatever rate the mixer runs at.
        var second = new AudioClip("hum", [.. Enumerable.Repeat(level, 22050)], sampleRate: 22050);
        var source = Node.Create("Source").Add(new AudioSource { Clip = second, Loop = loop });
        source.Play();
        return source;
    }

    private float[] Mix(float seconds)
    {
        // Two values for each frame, left and then right; the length of the array decides how much
        // is mixed.
        var stereo = new float[2 * (int)(seconds * AudioMixer.SampleRate)];
        _mixer.Mix(stereo);
        return stereo;
    }
}
