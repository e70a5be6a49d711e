namespace Engine.Audio;

/// <summary>A sound held in memory: samples from -1 to 1, the channels of a stereo clip interleaved.</summary>
public sealed class AudioClip(string name, float[] samples, int channels = 1, int sampleRate = AudioMixer.SampleRate)
{
    public string Name { get; } = name;

    public ReadOnlySpan<float> Samples => samples;

    public int Channels { get; } = channels is 1 or 2 ? channels : throw new ArgumentOutOfRangeException(nameof(channels));

    public int SampleRate { get; } = sampleRate;

    public int FrameCount => samples.Length / Channels;

    /// <summary>In seconds.</summary>
    public float Length => FrameCount / (float)SampleRate;
}
