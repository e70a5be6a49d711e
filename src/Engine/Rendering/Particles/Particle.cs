using System.Numerics;

namespace Engine.Rendering;

/// <summary>A living particle as it is to be drawn, in world space. Its rotation is in radians.</summary>
public readonly record struct Particle(
    Vector3 Position,
    Vector3 Velocity,
    float Size,
    float Rotation,
    Vector3 SpinAxis,
    Color Color
);
