/*
 * Builds the catalogued effects and songs and checks their samples as numbers: peak, loudness,
 * quiet ends and a smooth loop. SamplesOf flattens a clip and Loudness measures a stretch of it.
 * Pitch is checked apart from the catalogue, on notes played straight from two instruments.
 */
using Art.Sounds;
using Engine.Audio;

namespace Art.Tests.Sounds;

public sealed class SoundTests
{
    public static TheoryData<string> Effects => [.. SoundEffects.All.Select(effect => effect.Id)];

    public static TheoryData<string> Music => [.. Songs.All.Select(song => song.Id)];

    [Theory]
    [MemberData(nameof(Effects))]
    public void AnEffectIsAudibleAndStartsAndEndsInSilence(string id)
    {
        var samples = SamplesOf(SoundCatalog.Build(id));

        Assert.All(samples, sample => Assert.InRange(sample, -0.5f, 0.5f));
        Assert.InRange(Loudness(samples), 0.01f, 0.2f);
        Assert.InRange(samples[0], -0.001f, 0.001f);
        Assert.InRange(samples[^1], -0.001f, 0.001f);
    }

    [Theory]
    [MemberData(nameof(Music))]
    public void MusicIsSoftNeverFallsSilentAndLoopsWithoutAClick(string id)
    {
        var clip = SoundCatalog.Build(id);
        var stereo = SamplesOf(clip);

        Assert.InRange(stereo.Max(MathF.Abs), 0.1f, 0.3f);
        // Four times the sample rate is two seconds of two-channel samples. The last chunk is left
        // out, since it may be cut short.
        Assert.All(
            stereo.Chunk(4 * clip.SampleRate).SkipLast(1),
            seconds => Assert.InRange(Loudness(seconds), 0.01f, 0.1f)
        );

        // A click is a sudden bend in the wave: the one across the seam must be no sharper than those just before it.
        float[] left = [.. stereo[^2000..].Concat(stereo[..4]).Where((_, index) => index % 2 == 0)];
        // The last 2000 and first 4 samples give 1002 left-channel values and so 1000 bends, of
        // which the last two take in values from both sides of the seam.
        float[] bends =
        [
            .. Enumerable.Range(2, left.Length - 2).Select(i => MathF.Abs(left[i] - 2 * left[i - 1] + left[i - 2])),
        ];
        Assert.InRange(bends[^2..].Max(), 0, 2 * bends[..^2].Max());
    }

    [Theory]
    [InlineData("A4", 440)]
    [InlineData("F#5", 740)]
    [InlineData("C4", 262)]
    public void NotesAreInTune(string name, int hertz)
    {
        Instrument[] pure = [new Struck(1, (1, 1, 1)), new Sustained(0.01f, 0.001f, 0, 0, 1)];
        foreach (var instrument in pure)
        {
            var second = instrument.Play(Instrument.Note(name), seconds: 1, sampleRate: 22050);
            // A pure wave crosses zero upwards once a cycle, so the crossings in one second are
            // its frequency: A4 must count 438 to 442.
            var cycles = second.Zip(second.Skip(1)).Count(pair => pair is { First: < 0, Second: >= 0 });
            Assert.InRange(cycles, hertz - 2, hertz + 2);
        }
    }

    /// <summary>
    /// The channels of a frame lie side by side: with two channels, index 5 is frame 2, channel 1.
    /// </summary>
    private static float[] SamplesOf(AudioClip clip) =>
        [
            .. Enumerable
                .Range(0, clip.FrameCount * clip.Channels)
                .Select(i => clip[i / clip.Channels, i % clip.Channels]),
        ];

    /// <summary>
    /// This is the root mean square, so it needs at least one sample: Average throws on none.
    /// </summary>
    private static float Loudness(float[] samples) => MathF.Sqrt(samples.Average(sample => sample * sample));
}
