using System.Numerics;

namespace Engine.Rendering;

/// <summary>The dice of one particle: the same seed and serial number always roll the same.</summary>
internal struct ParticleRandom(int seed, int serial)
{
    private uint _state = (uint)seed * 0x85EBCA6Bu + (uint)serial * 0xC2B2AE35u;

    /// <summary>From 0 up to, but not including, 1.</summary>
    public float Next()
    {
        uint bits = _state += 0x9E3779B9u;
        bits = (bits ^ (bits >> 16)) * 0x21F0AAADu;
        bits = (bits ^ (bits >> 15)) * 0x735A2D97u;
        return ((bits ^ (bits >> 15)) >> 8) / (float)(1 << 24);
    }

    public float Next(Between range) => range.At(Next());

    public Vector3 NextDirection()
    {
        float y = 2 * Next() - 1;
        var (sin, cos) = float.SinCosPi(2 * Next());
        float level = MathF.Sqrt(1 - y * y);
        return new(level * sin, y, level * cos);
    }
}
