namespace Engine.Audio;

/// <summary>
/// A sound held in memory as 16-bit samples, the channels of a stereo clip interleaved. A long one, music, is packed
/// without loss, so that a minute of it takes some megabytes less, and unpacked a block at a time as it is read. Short
/// ones stay as they are: they are played by the dozen, and each playback would need its own unpacked blocks.
/// </summary>
public sealed class AudioClip
{
    private const float FullScale = 32768;

    // Some seconds of sound.
    private const int LeastPackedSamples = 1 << 18;

    private readonly short[]? _raw;
    private readonly PackedSamples? _packed;
    private readonly Reader _shared;

    public AudioClip(string name, short[] samples, int channels = 1, int sampleRate = AudioMixer.SampleRate)
        : this(name, samples, samples.Length < LeastPackedSamples ? samples : null, channels, sampleRate) { }

    /// <summary>From samples that are copied, or packed, so that the caller may let them go.</summary>
    public AudioClip(string name, ReadOnlySpan<short> samples, int channels, int sampleRate)
        : this(name, samples, null, channels, sampleRate) { }

    /// <summary>From samples between -1 and 1.</summary>
    public AudioClip(string name, float[] samples, int channels = 1, int sampleRate = AudioMixer.SampleRate)
        : this(name, Array.ConvertAll(samples, Quantize), channels, sampleRate) { }

    private AudioClip(string name, ReadOnlySpan<short> samples, short[]? kept, int channels, int sampleRate)
    {
        Name = name;
        Channels = channels is 1 or 2 ? channels : throw new ArgumentOutOfRangeException(nameof(channels));
        SampleRate = sampleRate;
        if (samples.Length < LeastPackedSamples)
            _raw = kept ?? samples.ToArray();
        else
            _packed = new PackedSamples(samples, channels);
        _shared = new Reader(this);
    }

    public string Name { get; }

    public int Channels { get; }

    public int SampleRate { get; }

    public int FrameCount => _raw is { } raw ? raw.Length / Channels : _packed!.FrameCount;

    /// <summary>In seconds.</summary>
    public float Length => FrameCount / (float)SampleRate;

    /// <summary>What the samples take in memory.</summary>
    public long Bytes => _raw is { } raw ? 2L * raw.Length : _packed!.Bytes;

    /// <summary>A sample, from -1 to 1. Reading in order through <see cref="Reader"/> is cheaper.</summary>
    public float this[int frame, int channel]
    {
        get
        {
            if (_raw is { } raw)
                return raw[frame * Channels + channel] / FullScale;
            lock (_shared)
                return _shared[frame, channel];
        }
    }

    /// <summary>The 16-bit form of a sample; what lies beyond -1 and 1 is clipped.</summary>
    public static short Quantize(float sample) =>
        (short)Math.Clamp((int)(sample * FullScale), short.MinValue, short.MaxValue);

    /// <summary>
    /// Reads a clip for one thread. It keeps two blocks unpacked, so that reading across a block's end, as interpolation
    /// does, unpacks each block once.
    /// </summary>
    internal sealed class Reader(AudioClip clip)
    {
        private readonly short[][] _blocks = clip._packed is null
            ? []
            :
            [
                new short[PackedSamples.BlockFrames * clip.Channels],
                new short[PackedSamples.BlockFrames * clip.Channels],
            ];
        private readonly int[] _held = [-1, -1];

        public AudioClip Clip { get; } = clip;

        public float this[int frame, int channel]
        {
            get
            {
                if (Clip._raw is { } raw)
                    return raw[frame * Clip.Channels + channel] / FullScale;
                ArgumentOutOfRangeException.ThrowIfNegative(frame);
                ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(frame, Clip.FrameCount);
                var block = frame / PackedSamples.BlockFrames;
                var slot = block & 1;
                if (_held[slot] != block)
                {
                    Clip._packed!.Unpack(block, _blocks[slot]);
                    _held[slot] = block;
                }
                return _blocks[slot][(frame % PackedSamples.BlockFrames) * Clip.Channels + channel] / FullScale;
            }
        }
    }
}
