using System.Numerics;

namespace Engine.Rendering;

/// <summary>One corner of a triangle.</summary>
/// <param name="Position">In the space of the renderer's node or, for a skinned mesh, of the vertex's bone.</param>
/// <param name="Color">Blended across the triangle and multiplied by the material's colour.</param>
/// <param name="Glow">0 is lit by the sun; 1 shows the colour as it is.</param>
/// <param name="Bone">The index in <see cref="SkinnedMeshRenderer.Bones"/>.</param>
/// <param name="Outline">The share of the material's ink outline here; 0 for eyes, trims and floors.</param>
public readonly record struct Vertex(Vector3 Position, Color Color, float Glow = 0, int Bone = 0, float Outline = 1);
