using System.Numerics;
using System.Runtime.InteropServices;

namespace Art.Sounds;

/// <summary>Adds and scales runs of samples.</summary>
internal static class Mix
{
    /// <summary>Adds a sound to a track. What runs past the track's end comes in again at its start, so a loop has no seam.</summary>
    public static void Into(float[] track, int start, ReadOnlySpan<float> sound, float gain)
    {
        start %= track.Length;
        var fitting = Math.Min(sound.Length, track.Length - start);
        Add(track.AsSpan(start, fitting), sound[..fitting], gain);
        if (fitting < sound.Length)
            Into(track, 0, sound[fitting..], gain);
    }

    public static float[] Normalize(float[] samples, float peak)
    {
        var gain = peak / MathF.Max(samples.Max(), -samples.Min());
        Add(samples, samples, gain - 1);
        return samples;
    }

    private static void Add(Span<float> target, ReadOnlySpan<float> source, float gain)
    {
        var targets = MemoryMarshal.Cast<float, Vector<float>>(target);
        var sources = MemoryMarshal.Cast<float, Vector<float>>(source);
        for (var i = 0; i < targets.Length; i++)
            targets[i] += sources[i] * gain;
        for (var i = targets.Length * Vector<float>.Count; i < target.Length; i++)
            target[i] += source[i] * gain;
    }
}
