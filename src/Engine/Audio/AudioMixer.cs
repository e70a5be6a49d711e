namespace Engine.Audio;

/// <summary>Sums the playing sources into the stereo stream that an audio device pulls.</summary>
public sealed class AudioMixer
{
    public const int SampleRate = 44100;

    // Louder sums are bent towards full scale instead of being cut off there.
    private const float Knee = 0.8f;

    private readonly List<Voice> _voices = [];
    private readonly Lock _lock = new();

    /// <summary>The mixer of the audio device; none keeps the game silent.</summary>
    public static AudioMixer? Output { get; set; }

    /// <summary>Fills the buffer with the next samples, left and right interleaved. Called on the device's thread.</summary>
    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        lock (_lock)
        {
            for (int i = _voices.Count - 1; i >= 0; i--)
            {
                if (!_voices[i].MixInto(stereo))
                    _voices.RemoveAt(i);
            }
        }

        foreach (ref float sample in stereo)
        {
            if (MathF.Abs(sample) - Knee is > 0 and var excess)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
        }
    }

    internal void Add(Voice voice)
    {
        lock (_lock)
            _voices.Add(voice);
    }
}
