/*
 * Feeds two channels through four delay lines, one sample at a time, and mixes the echoes back in
 * place. Each step reads what the lines give out, blends it and pushes the blend back in with the
 * new input. The lines keep their contents between calls, so successive stretches of one sound
 * must pass in order through the same instance.
 */
namespace Art.Sounds;

/// <summary>A small warm hall: four delay lines that feed one another and lose their highs on every round.</summary>
internal sealed class Reverb(int sampleRate)
{
    /// <summary>
    /// The longest line makes about 33 rounds in this time, and 0.76 to that power is roughly a
    /// ten-thousandth.
    /// </summary>
    public const int SecondsToDieAway = 3;

    private const float Feedback = 0.76f;
    private const float Brightness = 0.45f;

    private readonly Line _a = new(0.0371f, sampleRate);
    private readonly Line _b = new(0.0533f, sampleRate);
    private readonly Line _c = new(0.0679f, sampleRate);
    private readonly Line _d = new(0.0893f, sampleRate);

    /// <summary>Adds the hall to the next stretch of two channels.</summary>
    public void Apply(float[] left, float[] right, float wet)
    {
        for (var i = 0; i < left.Length; i++)
        {
            var (echoLeft, echoRight) = Step(left[i], right[i]);
            left[i] += wet * echoLeft;
            right[i] += wet * echoRight;
        }
    }

    private (float Left, float Right) Step(float left, float right)
    {
        // Read before the first push, because a push changes its line's output.
        float a = _a.Output,
            b = _b.Output,
            c = _c.Output,
            d = _d.Output;
        // Each sum below has four terms of equal weight, and its signs make it independent of the
        // other three. Halving keeps the total energy level, so only Feedback decides the loss.
        const float share = Feedback / 2;
        _a.Push(left + share * (a + b + c + d));
        _b.Push(right + share * (a - b + c - d));
        _c.Push(right + share * (a + b - c - d));
        _d.Push(left + share * (a - b - c + d));
        return (a + c, b + d);
    }

    private sealed class Line(float seconds, int sampleRate)
    {
        private readonly float[] _samples = new float[(int)(seconds * sampleRate)];
        private int _position;

        public float Output { get; private set; }

        public void Push(float sample)
        {
            // The slot holds the oldest sample until the next line overwrites it. Output moves
            // 0.45 of the way towards it, which smooths out fast changes.
            Output += Brightness * (_samples[_position] - Output);
            _samples[_position] = sample;
            if (++_position == _samples.Length)
                _position = 0;
        }
    }
}
