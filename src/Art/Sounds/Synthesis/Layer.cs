namespace Art.Sounds;

/// <summary>One ingredient of a sound effect: what it sounds like at a sample rate, when it starts and how strong it is.</summary>
internal sealed record Layer(Func<int, float[]> Render, float Start = 0, float Gain = 1)
{
    public Layer At(float seconds) => this with { Start = seconds };

    public static Layer operator *(Layer layer, float gain) => layer with { Gain = layer.Gain * gain };

    /// <summary>A pure tone that slides from one frequency to another: thumps, pops and zaps.</summary>
    public static Layer Tone(float fromHz, float toHz, float seconds, float peak = 0)
    {
        return new Layer(rate =>
        {
            var phase = 0.0;
            return Sweep(fromHz, toHz, seconds, peak, rate, turn => (float)Math.Sin(phase += turn));
        });
    }

    /// <summary>Noise around a sliding frequency: swishes, blasts and rustles. A higher focus makes it whistle.</summary>
    public static Layer Noise(float fromHz, float toHz, float seconds, float peak = 0, float focus = 1.2f)
    {
        return new Layer(rate =>
        {
            var random = new Random(1);
            var (band, low) = (0f, 0f);
            return Mix.Normalize(Sweep(fromHz, toHz, seconds, peak, rate, Filter), 1);

            // A state-variable band-pass in the form that stays stable at any frequency.
            float Filter(float turn)
            {
                var g = MathF.Tan(turn / 2);
                var output = (g * (2 * random.NextSingle() - 1 - low) + band) / (1 + g * (g + 1 / focus));
                band = 2 * output - band;
                low += 2 * g * output;
                return output;
            }
        });
    }

    /// <summary>Notes such as "D5 F#5 A5", one every <paramref name="step"/> seconds; the last may be held longer.</summary>
    public static Layer Notes(Instrument instrument, string names, float step = 0.07f, float holdLast = 0)
    {
        var notes = names.Split(' ');
        return Together(
            notes.Select(
                (name, index) =>
                    new Layer(
                        rate =>
                            instrument.Play(
                                Instrument.Note(name),
                                step + (index == notes.Length - 1 ? holdLast : 0),
                                rate
                            ),
                        index * step
                    )
            )
        );
    }

    public static Layer Together(params IEnumerable<Layer> layers) =>
        new(rate =>
        {
            var parts = layers
                .Select(layer => (Start: (int)(layer.Start * rate), Samples: layer.Render(rate), layer.Gain))
                .ToArray();
            var sum = new float[parts.Max(part => part.Start + part.Samples.Length)];
            foreach (var (start, samples, gain) in parts)
                Mix.Into(sum, start, samples, gain);
            return sum;
        });

    public Layer Repeated(int times, float every) =>
        Together(Enumerable.Range(0, times).Select(index => At(Start + index * every)));

    private static float[] Sweep(float fromHz, float toHz, float seconds, float peak, int rate, Func<float, float> next)
    {
        var samples = new float[(int)(seconds * rate)];
        var turn = MathF.Tau * fromHz / rate;
        var slide = MathF.Pow(toHz / fromHz, 1f / samples.Length);
        for (var i = 0; i < samples.Length; i++, turn *= slide)
            samples[i] = next(turn) * Envelope.Burst(i / (float)samples.Length, peak);
        return Envelope.SoftenEdges(samples, rate);
    }
}
