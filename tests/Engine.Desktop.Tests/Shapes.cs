/*
 * Makes simple test meshes as plain lists of triangle corners, three to a triangle with none
 * shared. The order of corners sets which way a face looks, so it must survive any edit.
 */
using System.Numerics;
using Engine.Rendering;

namespace Engine.Desktop.Tests;

internal static class Shapes
{
    public static Mesh Ball(Color color, float radius = 1)
    {
        const int rings = 8,
            slices = 12;
        Vertex At(int ring, int slice)
        {
            // Ring 0 is the top pole (level 0, height 1), ring 4 the equator (1, 0) and ring 8 the
            // bottom pole.
            var (level, height) = float.SinCosPi(ring / (float)rings);
            var (z, x) = float.SinCosPi(2f * slice / slices);
            return new Vertex(new Vector3(level * x, height, level * z) * radius, color);
        }

        List<Vertex> corners = [];
        for (int r = 0; r < rings; r++)
        {
            // Each cell gives two triangles, 192 in all; in the first and last rings one of the
            // two collapses at the pole and has no area.
            for (int s = 0; s < slices; s++)
                corners.AddRange(At(r, s), At(r, s + 1), At(r + 1, s), At(r + 1, s), At(r, s + 1), At(r + 1, s + 1));
        }
        return new Mesh("Ball", [.. corners]);
    }

    public static Mesh Ground(Color color, float reach)
    {
        // With a reach of 4 the square runs from -4 to 4 on both axes, facing up.
        Vertex At(float x, float z) => new(new Vector3(x, 0, z) * reach, color, Outline: 0);
        return new Mesh("Ground", [At(-1, -1), At(-1, 1), At(1, 1), At(-1, -1), At(1, 1), At(1, -1)]);
    }

    /// <summary>A box standing on the ground, its faces wound outwards.</summary>
    public static Mesh Box(Color color, Vector3 size)
    {
        (Vector3 Out, Vector3 U, Vector3 V)[] faces =
        [
            (Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ),
            (-Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY),
            (Vector3.UnitY, Vector3.UnitZ, Vector3.UnitX),
            (-Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ),
            (Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY),
            (-Vector3.UnitZ, Vector3.UnitY, Vector3.UnitX),
        ];
        List<Vertex> corners = [];
        foreach (var (face, u, v) in faces)
        {
            // U cross V equals the outward direction in every row, which keeps the winding. A size
            // of 2 spans -1 to 1 sideways and, once lifted by half its height, 0 to 2 upwards.
            Vertex At(float a, float b) => new((face + a * u + b * v) * size / 2 + size.Y / 2 * Vector3.UnitY, color);
            corners.AddRange(At(-1, -1), At(1, -1), At(1, 1), At(-1, -1), At(1, 1), At(-1, 1));
        }
        return new Mesh("Box", [.. corners]);
    }
}
