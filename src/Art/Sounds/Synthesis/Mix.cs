/*
 * Adds scaled samples to a float track and brings the loudest sample of a buffer to a chosen peak.
 * Both work in place on the caller's memory. The float paths share one vectorised loop, while
 * 16-bit samples are scaled one by one.
 */
using System.Runtime.InteropServices;

namespace Art.Sounds;

/// <summary>Adds and scales runs of samples.</summary>
internal static class Mix
{
    /// <summary>Adds to a track as much of a sound as falls within it. The sound may start before the track does.</summary>
    public static void Into(float[] track, int start, ReadOnlySpan<float> sound, float gain)
    {
        // With start -3, a sound of 10 samples and a track of 5, this gives 0 to 5, and the sound
        // is read from its index 3.
        var (from, to) = (Math.Max(start, 0), Math.Min(start + sound.Length, track.Length));
        if (from < to)
            Add(track.AsSpan(from..to), sound[(from - start)..], gain);
    }

    public static void Normalize(Span<short> samples, float peak)
    {
        // Held as int, so that negating -32768 does not overflow.
        int highest = short.MinValue,
            lowest = short.MaxValue;
        foreach (var sample in samples)
            (highest, lowest) = (Math.Max(highest, sample), Math.Min(lowest, sample));
        var gain = peak * short.MaxValue / Math.Max(highest, -lowest);
        for (var i = 0; i < samples.Length; i++)
            samples[i] = (short)(samples[i] * gain);
    }

    public static float[] Normalize(float[] samples, float peak)
    {
        var gain = peak / MathF.Max(samples.Max(), -samples.Min());
        // Adding gain - 1 times the buffer to itself multiplies it by gain.
        Add(samples, samples, gain - 1);
        return samples;
    }

    /// <summary>
    /// The source must be at least as long as the target.
    /// </summary>
    private static void Add(Span<float> target, ReadOnlySpan<float> source, float gain)
    {
        var targets = MemoryMarshal.Cast<float, Vector<float>>(target);
        var sources = MemoryMarshal.Cast<float, Vector<float>>(source);
        for (var i = 0; i < targets.Length; i++)
            targets[i] += sources[i] * gain;
        // Handles the samples left over after the last whole vector.
        for (var i = targets.Length * Vector<float>.Count; i < target.Length; i++)
            target[i] += source[i] * gain;
    }
}
