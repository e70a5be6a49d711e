using System.Numerics;

namespace Engine.Animation;

/// <summary>One animated property of one object. Channels of different clips are equal when they name the same.</summary>
/// <param name="Get">Reads the property; null for one that has no resting value to return to.</param>
internal sealed record Channel(object Target, string Property, Func<Vector4>? Get, Action<Vector4> Set)
{
    public bool Equals(Channel? other) => Target == other?.Target && Property == other.Property;

    public override int GetHashCode() => HashCode.Combine(Target, Property);
}
