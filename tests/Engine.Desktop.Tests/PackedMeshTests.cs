/*
 * Checks the packing of a mesh into shared vertices and indices, first by unpacking a ball's
 * triangles and recomputing their normals, then by comparing a reused packer with a fresh one.
 */
using System.Numerics;

namespace Engine.Desktop.Tests;

public sealed class PackedMeshTests
{
    [Fact]
    public void TrianglesShareVerticesYetEachEndsOnItsOwnNormal()
    {
        var ball = Shapes.Ball(Color.Red);

        var packed = new PackedMesh().Pack(ball);

        // Unshared, the triangles would need three vertices each; the limit is a quarter of that.
        Assert.InRange(packed.Vertices.Count, 1, 3 * ball.TriangleCount / 4);
        Assert.All(
            packed.Indices.Select(index => packed.Vertices[index]).Chunk(3),
            corners =>
            {
                var face = Vector3.Cross(
                    corners[1].Position - corners[0].Position,
                    corners[2].Position - corners[0].Position
                );
                uint bits = corners[2].NormalAndGlow;
                // The low three bytes are signed components scaled by 127: 0x7F gives 1 and 0x81
                // gives -1.
                var stored = new Vector3((sbyte)bits, (sbyte)(bits >> 8), (sbyte)(bits >> 16)) / 127;
                Assert.Equal(1, Vector3.Dot(Vector3.Normalize(face), stored), 0.02f);
                // The ball is centred on the origin, so an outward face points the same way as its
                // corners' positions.
                Assert.True(Vector3.Dot(face, corners[0].Position) > 0, "The winding is kept.");
            }
        );
    }

    [Fact]
    public void APackerUsedBeforePacksAsAFreshOneDoesAndWithoutGarbage()
    {
        var ground = Shapes.Ground(Color.White, 4);
        var packer = new PackedMesh();
        packer.Pack(Shapes.Ball(Color.Red));

        var reused = packer.Pack(ground);
        var fresh = new PackedMesh().Pack(ground);

        Assert.Equal(fresh.Vertices, reused.Vertices);
        Assert.Equal(fresh.Indices, reused.Indices);
        Assert.Equal(fresh.OutlinedIndexCount, reused.OutlinedIndexCount);

        // The packer has already held this mesh, so its buffers need not grow.
        long before = GC.GetAllocatedBytesForCurrentThread();
        packer.Pack(ground);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
