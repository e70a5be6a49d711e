/*
 * Places the UnitMarker effect at a point, runs one frame and checks that its mesh has moved to
 * where a figure would stand. At z -2.4 an x of .24 becomes .7, while at z 0 an x of 1.95 stays
 * put.
 */
using Art.Effects;
using Engine;
using Engine.Rendering;
using Microsoft.Extensions.Time.Testing;

namespace Art.Tests;

public sealed class MarkerTests
{
    [Theory]
    [InlineData(.24f, -2.4f, .7f)]
    [InlineData(2.16f, -2.4f, 2.47f)]
    [InlineData(6, -2.4f, 6.01f)]
    [InlineData(1.95f, 0, 1.95f)]
    public void TheCellMarkerFramesThePlaceWhereAFigureWouldStand(float x, float z, float figureX)
    {
        FrameLoop.Reset(new FakeTimeProvider());
        var marker = EffectCatalog.Get("UnitMarker").Build().Node;
        marker.SetParent(null);
        marker.LocalPosition = new(x, 0, z);

        // The mesh's position is read after this step, which gives the marker its chance to
        // adjust.
        FrameLoop.Step();

        Assert.Equal(figureX, Assert.Single(marker.GetAllInChildren<MeshRenderer>()).Node.Position.X, tolerance: .001f);
    }
}
