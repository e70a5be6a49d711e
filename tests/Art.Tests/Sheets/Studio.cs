/*
 * Photographs figures and locations in an offscreen host whose time moves only when a test moves
 * it. The constructor resets the frame loop to a fake clock, starts the host and hangs a camera
 * under Set. Stand and Open add models there, Step advances the clock and the loop together, and
 * Shoot captures the camera's view. The frame loop is static, so two studios cannot be in use side
 * by side.
 */
using System.Numerics;
using Art.Clips;
using Art.Figures;
using Art.Scenery;
using Engine;
using Engine.Desktop;
using Engine.Rendering;
using Microsoft.Extensions.Time.Testing;
using SkiaSharp;

namespace Art.Tests.Sheets;

/// <summary>An empty scene with a camera and real pixels.</summary>
internal sealed class Studio : IDisposable
{
    private readonly FakeTimeProvider _clock = new();
    private readonly OffscreenHost _host;
    private Camera? _shadows;

    public Studio()
    {
        FrameLoop.Reset(_clock);
        _host = OffscreenHost.Start();
        Set = Node.Create("Set");
        Camera = Node.Create("Camera", Set).Add(new Camera { FieldOfView = 20 });
    }

    public Node Set { get; }

    public Camera Camera { get; }

    public FigureModel Stand(Figure figure, int level, Vector3 position = default, float yaw = 0, int? team = null)
    {
        var model = FigureModel.Build(figure);
        model.ShowLevel(level);
        model.ShowTeam(team);
        // Level 1 stands at full size and each further level adds a tenth, so level 3 has a scale
        // of 1.2.
        model.Body.LocalScale = new(.9f + .1f * level);
        (model.Node.LocalPosition, model.Node.LocalEulerAngles) = (position, new(0, yaw, 0));
        model.Node.SetParent(Set);
        return model;
    }

    public static void Pose(FigureModel model, Figure figure, ClipName clip, double time) =>
        model.Strike(figure.Rig.Solve(figure.PoseAt(clip, time)));

    public Node Open(string location)
    {
        var model = Locations.Build(location);
        // The first location opened makes the shadow camera, and later ones share it and its map.
        _shadows ??= ShadowCamera.Create(Set, new(4.9f, 0, 5), 20);
        model.Ground.ShadowMap = _shadows.Target;
        model.SecondSlot.SetActive(false);
        model.Root.SetParent(Set);
        return model.Root;
    }

    /// <summary>Puts the camera where the match has it on a 9:16 screen.</summary>
    public void WatchBoard(bool inBattle)
    {
        Camera.FieldOfView = 60;
        Camera.Node.LocalPosition = inBattle ? new(4.9f, 11, -14.7f) : new(4.9f, 19.4f, -6.7f);
        Camera.Node.LocalEulerAngles = new(inBattle ? 39 : 70, 0, 0);
    }

    public void Step()
    {
        // The clock moves before the loop, so that the step finds a thirtieth of a second gone by.
        _clock.Advance(TimeSpan.FromSeconds(1 / 30.0));
        FrameLoop.Step();
    }

    public SKImage Shoot(int width, int height) => Graphics.Capture(Camera, width, height);

    public void Dispose()
    {
        FrameLoop.Reset(_clock);
        _host.Dispose();
    }
}
