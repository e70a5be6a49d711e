/*
 * Starts an EngineStartBehaviour with seven managers on a fake clock and counts how many are up
 * after each of three 100 ms frames. Every manager uses up 4 ms of that same clock while it
 * initializes, so a time budget can run out within a frame without any real waiting.
 */
using Engine;
using Microsoft.Extensions.Time.Testing;
using MVC.Engine;
using Manager = global::Managers.Manager;

namespace Game.Tests.Flow;

public sealed class StartPathTests
{
    private readonly FakeTimeProvider _clock = new();

    [Theory]
    [InlineData(EngineStartBehaviour.DelayType.None, new[] { 7, 7, 7 })]
    [InlineData(EngineStartBehaviour.DelayType.Time, new[] { 0, 7, 7 })]
    [InlineData(EngineStartBehaviour.DelayType.Frame, new[] { 3, 4, 5 })]
    public void ManagersComeUpAtOnceAfterADelayOrWithinEachFramesBudget(
        EngineStartBehaviour.DelayType path,
        int[] upAfterEachFrame
    )
    {
        FrameLoop.Reset(_clock);
        SlowManager[] managers = [.. Enumerable.Range(0, 7).Select(_ => new SlowManager(_clock))];
        // The 0.15 s delay is longer than one frame and shorter than two, hence 0 and then 7
        // managers in the Time case.
        var start = Node.Create("Start")
            .Add(new Start(managers) { InitializeDelayType = path, InitializeDelayTime = 0.15f });

        foreach (int expected in upAfterEachFrame)
        {
            // The clock has to move before the step, or the first frame would see no time passed.
            _clock.Advance(TimeSpan.FromMilliseconds(100));
            FrameLoop.Step();
            Assert.Equal(expected, managers.Count(manager => manager.IsUp));
        }

        start.Context?.Dispose();
    }

    private sealed class Start(object[] managers) : EngineStartBehaviour
    {
        protected override void PreinitializeContext(MVC.GameContext context) => context.Install(managers);
    }

    private sealed class SlowManager(FakeTimeProvider clock) : Manager
    {
        public bool IsUp { get; private set; }

        public override void Initialize()
        {
            clock.Advance(TimeSpan.FromMilliseconds(4));
            IsUp = true;
        }
    }
}
