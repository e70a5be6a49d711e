/*
 * Checks which cameras the render pipeline draws and how often it redraws shadow maps. The test
 * class is itself the render context: the pipeline calls its Draw, which records the settings of
 * each pass in _passes instead of drawing. The tests then count or compare those passes. Frames
 * are moved on by hand with FrameLoop.Step, since the pipeline's choice depends on the frame.
 */
using System.Numerics;
using Engine;
using Engine.Rendering;
using Game.Rendering;

namespace Game.Tests.Board;

public sealed class PipelineTests : IRenderContext
{
    private readonly List<DrawSettings> _passes = [];

    /// <summary>
    /// Frame loop state is static and would carry over from an earlier test.
    /// </summary>
    public PipelineTests() => FrameLoop.Reset();

    public Vector4 TimeParam { get; set; }

    public bool DrawsInSoftware { get; private set; }

    void IRenderContext.Draw(Camera camera, DrawSettings settings) => _passes.Add(settings);

    [Theory]
    [InlineData("Camera", RenderQueues.All)]
    [InlineData("ShadowCamera", RenderQueues.Opaque)]
    [InlineData("CameraUI", RenderQueues.Transparent)]
    [InlineData("Stage_Camera", RenderQueues.All)]
    [InlineData("Spectator", null)]
    public void ACamerasNameDecidesWhatItDraws(string name, RenderQueues? queues)
    {
        Node.Create(name).Add<Camera>();

        new MyPipeline(isSlowProcessor: false).Render(this, Camera.All);

        // The cast to a nullable type makes a camera without a pass give null instead of the
        // enum's zero value. Two passes would throw.
        Assert.Equal(queues, _passes.Select(pass => (RenderQueues?)pass.Queues).SingleOrDefault());
    }

    [Theory]
    [InlineData(false, false, 4)]
    [InlineData(true, false, 2)]
    [InlineData(false, true, 2)]
    public void ASlowProcessorOrADriverThatDrawsInSoftwareRedrawsShadowsEverySecondFrame(
        bool isSlowProcessor,
        bool drawsInSoftware,
        int passesInFourFrames
    )
    {
        DrawsInSoftware = drawsInSoftware;
        var map = ShadowCamera.Create(Node.Create("World"), Vector3.Zero, size: 10).Target!;
        // With storage attached the map counts as drawn; a missing one would be redrawn out of
        // turn and spoil the count.
        map.Attach(new DeviceMaps(), null);
        var pipeline = new MyPipeline(isSlowProcessor);

        for (int frame = 0; frame < 4; frame++)
        {
            FrameLoop.Step();
            pipeline.Render(this, Camera.All);
        }

        Assert.Equal(passesInFourFrames, _passes.Count(pass => pass.OverrideMaterial?.Shader == Shader.Shadow));
    }

    /// <summary>The frame that shows a world again after its maps went, as they do while it is hidden, lights it.</summary>
    [Fact]
    public void ASlowProcessorDrawsAShadowMapThatIsGoneInTheNextFrameAndThenEverySecondOne()
    {
        var map = ShadowCamera.Create(Node.Create("World"), Vector3.Zero, size: 10).Target!;
        var pipeline = new MyPipeline(isSlowProcessor: true);
        // Starts at an odd frame count, where a slow processor would normally skip the shadows.
        // The first pass is therefore due to the missing map alone; the following even, odd and
        // even frames give drawn, skipped, drawn.
        while (Time.FrameCount % 2 == 0)
            FrameLoop.Step();

        List<bool> drawn = [];
        for (int frame = 0; frame < 4; frame++)
        {
            int before = _passes.Count;
            pipeline.Render(this, Camera.All);
            drawn.Add(_passes.Count > before);
            // Plays the device's part by giving the map storage after its first pass, so the
            // second frame is judged by the ordinary rhythm.
            if (map.Storage is null)
                map.Attach(new DeviceMaps(), null);
            FrameLoop.Step();
        }

        Assert.Equal([true, true, false, true], drawn);
    }

    /// <summary>What a graphics device would keep for a shadow map once it has drawn it.</summary>
    private sealed class DeviceMaps : IDisposable
    {
        public void Dispose() { }
    }
}
