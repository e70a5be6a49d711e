using System.Numerics;

namespace Engine.Animation;

/// <summary>How a path joins its waypoints: with straight lines, or with a smooth curve through them.</summary>
public enum PathType
{
    Linear,
    CatmullRom,
}

/// <summary>A line or curve through points that is travelled at an even speed.</summary>
internal sealed class Spline
{
    private const int Subdivisions = 10;

    private readonly Vector3[] _points;
    private readonly PathType _type;
    private readonly float[] _distances;

    public Spline(Vector3[] points, PathType type)
    {
        _points = points;
        _type = type;
        _distances = new float[(points.Length - 1) * Subdivisions + 1];
        for (int i = 1; i < _distances.Length; i++)
            _distances[i] = _distances[i - 1] + Vector3.Distance(AtSample(i - 1), AtSample(i));
    }

    /// <summary>The point after the given share of the whole length.</summary>
    public Vector3 At(float share)
    {
        float distance = MathF.Max(share, 0) * _distances[^1];
        if (distance >= _distances[^1])
            return _points[^1];

        int sample = 0;
        while (_distances[sample + 1] <= distance)
            sample++;

        return AtSample(sample + (distance - _distances[sample]) / (_distances[sample + 1] - _distances[sample]));
    }

    private Vector3 AtSample(float sample)
    {
        int segment = Math.Min((int)(sample / Subdivisions), _points.Length - 2);
        float t = sample / Subdivisions - segment;
        Vector3 from = _points[segment];
        Vector3 to = _points[segment + 1];
        if (_type == PathType.Linear)
            return Vector3.Lerp(from, to, t);

        Vector3 before = segment > 0 ? _points[segment - 1] : 2 * from - to;
        Vector3 after = segment + 2 < _points.Length ? _points[segment + 2] : 2 * to - from;
        Vector3 square = 2 * before - 5 * from + 4 * to - after;
        Vector3 cube = 3 * (from - to) + after - before;
        return from + 0.5f * t * (to - before + t * (square + t * cube));
    }
}
