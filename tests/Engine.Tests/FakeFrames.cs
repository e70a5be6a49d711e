using Microsoft.Extensions.Time.Testing;

namespace Engine.Tests;

/// <summary>The engine's frame loop on a fake clock, fifty frames a second.</summary>
internal sealed class FakeFrames
{
    public const int PerSecond = 50;

    private readonly FakeTimeProvider _clock = new();

    public FakeFrames() => FrameLoop.Reset(_clock);

    /// <summary>Runs frames. Before each, the engine's loads finish, so a slow machine changes nothing.</summary>
    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Assert.True(SpinWait.SpinUntil(() => BackgroundWork.IsIdle, TimeSpan.FromSeconds(30)));
            _clock.Advance(TimeSpan.FromSeconds(1.0 / PerSecond));
            FrameLoop.Step();
        }
    }

    /// <summary>Runs the frames that fill this much time, rounded to the nearest frame.</summary>
    public void Run(float seconds) => Step((int)MathF.Round(seconds * PerSecond));
}
