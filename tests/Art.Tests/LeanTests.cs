/*
 * Steps the engine once with a pitched camera and a bear in the scene, then checks how far the
 * figure's body tilts. The cases vary pitch, depth and yaw, and a Stage parent must suppress the
 * lean.
 */
using System.Numerics;
using Art.Figures;
using Engine;
using Engine.Rendering;
using Microsoft.Extensions.Time.Testing;

namespace Art.Tests;

public sealed class LeanTests
{
    [Theory]
    [InlineData(70, 3.9f, 0, false, 36)]
    [InlineData(70, 3.9f, 125, false, 36)]
    [InlineData(70, -2.4f, 180, false, 42)]
    [InlineData(70, -6, -15, false, 54)]
    [InlineData(57.5f, 3.9f, 90, false, 18)]
    [InlineData(39, 3.9f, 0, false, 0)]
    [InlineData(70, 3.9f, 0, true, 0)]
    public void AFigureLeansAwayFromASteepCameraWhicheverWayItFaces(
        float cameraPitch,
        float z,
        float yaw,
        bool inPreview,
        float degrees
    )
    {
        // Clears the process-wide scene, so the camera made next is not joined by one from another
        // test.
        FrameLoop.Reset(new FakeTimeProvider());
        Node.Create("Camera").Add(new Camera()).Node.LocalEulerAngles = new(cameraPitch, 0, 0);
        var model = FigureModel.Build(FigureCatalog.Get("17_Bear"));
        model.Node.SetParent(inPreview ? Node.Create("Preview").Add(new Stage()).Node : null);
        (model.Node.LocalPosition, model.Node.LocalEulerAngles) = (new(0, 0, z), new(0, yaw, 0));

        FrameLoop.Step();

        // The expected up vector tips from +y towards +z in world space, whatever the yaw: 36
        // degrees gives about (0, .81, .59).
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        Assert.InRange(Vector3.Distance(new(0, cos, sin), model.Body.Up), 0, 1e-3f);
    }
}
