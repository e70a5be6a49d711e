namespace Art.Sounds;

/// <summary>Shapes of loudness over time.</summary>
internal static class Envelope
{
    private const float AttackSeconds = 0.002f;
    private const float ReleaseSeconds = 0.01f;

    /// <summary>Rises smoothly from 0 at 0 to 1 at 1, and stays flat outside.</summary>
    public static float Ease(float share) => Math.Clamp(share, 0, 1) is var x ? x * x * (3 - 2 * x) : 0;

    /// <summary>Rises until the share <paramref name="peak"/> of the sound has passed, then dies away.</summary>
    public static float Burst(float share, float peak) =>
        share < peak ? Ease(share / peak) : MathF.Pow(1 - (share - peak) / (1 - peak), 3);

    /// <summary>Fades the first and last moments, since a sound that starts or stops in mid-wave clicks.</summary>
    public static float[] SoftenEdges(float[] samples, int sampleRate)
    {
        SoftenEdges(samples.AsSpan(), sampleRate);
        return samples;
    }

    public static void SoftenEdges(Span<float> samples, int sampleRate)
    {
        var attack = Math.Min(samples.Length, (int)(AttackSeconds * sampleRate));
        var release = Math.Min(samples.Length, (int)(ReleaseSeconds * sampleRate));
        for (var i = 0; i < attack; i++)
            samples[i] *= Ease(i / (float)attack);
        for (var i = 0; i < release; i++)
            samples[^(i + 1)] *= Ease(i / (float)release);
    }
}
