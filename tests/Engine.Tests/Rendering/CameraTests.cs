/*
 * Checks the camera's mapping between world and screen, and ray casts against box colliders. Each
 * test gets a fresh frame loop and a camera high above the ground, pitched 70 degrees down. The
 * ray test builds its targets with Floor and aims through the camera's own screen mapping, so it
 * leans on what the first test proves.
 */
using System.Numerics;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public sealed class CameraTests
{
    private readonly Camera _camera;

    public CameraTests()
    {
        FrameLoop.Reset();
        _camera = Node.Create("Camera").Add<Camera>();
        _camera.Node.LocalPosition = new(4.9f, 19.4f, -6.7f);
        _camera.Node.LocalEulerAngles = new(70, 0, 0);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ScreenPointsAgreeWithWhatIsDrawnAndLeadBackToTheWorld(bool orthographic)
    {
        _camera.Orthographic = orthographic;
        var world = new Vector3(7, 0.5f, 3);

        var screen = _camera.WorldToScreenPoint(world);

        // Works out the same point by hand: dividing by W gives -1 to 1, which is mapped to 0 to
        // the screen's size, so 0 lands on the middle. Y is not flipped, so screen Y grows
        // upwards.
        var clip = Vector4.Transform(world, _camera.View * _camera.Projection);
        Assert.Equal((clip.X / clip.W + 1) / 2 * Screen.Width, screen.X, 0.05f);
        Assert.Equal((clip.Y / clip.W + 1) / 2 * Screen.Height, screen.Y, 0.05f);
        Assert.True(
            screen.X > Screen.Width / 2f && screen.Y > Screen.Height / 2f,
            "Right and farther is right and up."
        );
        Assert.Equal(0, Vector3.Distance(world, _camera.ScreenToWorldPoint(screen)), 0.001f);
    }

    [Fact]
    public void ARayReportsTheNearestActiveColliderWithItsTag()
    {
        Floor("Location", height: 0);
        var reserve = Floor("Reserve", height: 1);
        // Aimed at a point on the lower floor, the ray crosses the upper one at height 1 first, so
        // Reserve is the nearer hit until it is switched off.
        var ray = _camera.ScreenPointToRay(_camera.WorldToScreenPoint(new(3, 0, 2)));

        Assert.True(Physics.Raycast(ray, out var hit));
        Assert.Equal("Reserve", hit.Tag);

        reserve.SetActive(false);
        Assert.True(Physics.Raycast(ray, out hit));
        Assert.Equal("Location", hit.Tag);
        Assert.Equal(0, Vector3.Distance(new(3, 0, 2), hit.Point), 0.001f);

        // Backwards, the ray climbs away from the floor; the next one falls at x = 50, beyond a
        // floor 20 units wide (size 10, scale 2).
        Assert.False(Physics.Raycast(ray with { Direction = -ray.Direction }, out _));
        Assert.False(Physics.Raycast(new Ray(new(50, 5, 0), -Vector3.UnitY), out _));
    }

    private static Node Floor(string tag, float height)
    {
        var node = Node.Create(tag);
        (node.Tag, node.LocalPosition, node.LocalScale) = (tag, new(0, height, 0), new(2));
        node.Add(new BoxCollider { Size = new(10, 0, 10) });
        return node;
    }
}
