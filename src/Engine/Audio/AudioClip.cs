namespace Engine.Audio;

/// <summary>A sound held in memory as 16-bit samples, the channels of a stereo clip interleaved.</summary>
public sealed class AudioClip(string name, short[] samples, int channels = 1, int sampleRate = AudioMixer.SampleRate)
{
    private const float FullScale = 32768;

    /// <summary>From samples between -1 and 1.</summary>
    public AudioClip(string name, float[] samples, int channels = 1, int sampleRate = AudioMixer.SampleRate)
        : this(name, Array.ConvertAll(samples, Quantize), channels, sampleRate) { }

    public string Name { get; } = name;

    public int Channels { get; } =
        channels is 1 or 2 ? channels : throw new ArgumentOutOfRangeException(nameof(channels));

    public int SampleRate { get; } = sampleRate;

    public int FrameCount => samples.Length / Channels;

    /// <summary>In seconds.</summary>
    public float Length => FrameCount / (float)SampleRate;

    /// <summary>A sample, from -1 to 1.</summary>
    public float this[int frame, int channel] => samples[frame * Channels + channel] / FullScale;

    /// <summary>The 16-bit form of a sample; what lies beyond -1 and 1 is clipped.</summary>
    public static short Quantize(float sample) =>
        (short)Math.Clamp((int)(sample * FullScale), short.MinValue, short.MaxValue);
}
