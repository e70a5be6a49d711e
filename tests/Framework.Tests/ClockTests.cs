/*
 * Checks the signals and times of TimerManager against a clock that the tests move by hand.
 * Handlers write to the shared trace, which shows their order.
 */
using Managers;

namespace Framework.Tests;

public sealed class ClockTests : Rig
{
    [Fact]
    public void TheSecondTickFollowsTheTickAndDoesNotCatchUp()
    {
        var timer = App.Require<TimerManager>();
        timer.TICK.Add(() => Trace.Add("tick"));
        timer.ONE_SECOND_TICK.Add(() => Trace.Add("second"));

        Tick(milliseconds: 999);
        Tick(milliseconds: 2);
        // Five seconds in one frame give one second signal, not five.
        Tick(milliseconds: 5000);

        AssertTrace("tick, tick, second, tick, second");
    }

    [Fact]
    public void ADisabledClockKeepsTimeAndOnlyItsPostTickFires()
    {
        var timer = App.Require<TimerManager>();
        timer.TICK.Add(() => Trace.Add("tick"));
        timer.POST_TICK.Add(() => Trace.Add("post"));
        (timer.Enabled, timer.TimeScale) = (false, 2);

        Tick(milliseconds: 1500);
        App.Require<ITick>().PostTick();

        // Time runs on at the scale of 2, so 1.5 seconds count as 3, while no tick is signalled.
        AssertTrace("post");
        Assert.Equal((3f, 1.5f), (timer.Time, timer.UnscaladeTime));
    }

    [Fact]
    public void FramesAreStillMeasuredExactlyAfterAMonth()
    {
        // A float of this many seconds moves in steps of 0.25, so a difference of two such floats
        // would lose 16 milliseconds.
        Clock.Advance(TimeSpan.FromDays(31));

        Tick(times: 2, milliseconds: 16);

        Assert.Equal(0.016f, App.Require<TimerManager>().DeltaTime);
    }
}
