/*
 * Checks easings, tweens and sequences against fake frames, so that positions follow from the
 * seconds run. Many tests move one float field through ValueTo, a linear tween of one second; the
 * others move or scale a node. An owner is any object that tweens are tagged with, by which they
 * are later paused, resumed or killed together. Tolerances allow for where the last frame of a run
 * falls.
 */
using System.Numerics;
using Engine.Animation;

namespace Engine.Tests.Animation;

public sealed class TweenTests
{
    private readonly FakeFrames _frames = new();
    private float _value;

    [Fact]
    public void EveryEasingRunsFromZeroToOneWithoutAJump()
    {
        // Over 1000 steps the average change is 0.001, so a limit of 0.05 lets steep easings
        // through and still catches a jump. Step is left out because it can't meet such a limit.
        foreach (var ease in Enum.GetValues<Ease>().Except([Ease.Step]))
        {
            for (int i = 0; i < 1000; i++)
                Assert.InRange(ease.At((i + 1) / 1000f) - ease.At(i / 1000f), -0.05f, 0.05f);
        }
    }

    [Fact]
    public void EachStepOfASequenceStartsFromWhatTheStepBeforeLeft()
    {
        List<float> seen = [];
        Tweens
            .Sequence()
            .Append(ValueTo(10))
            .AppendCallback(() => seen.Add(_value))
            .AppendInterval(1)
            .Append(ValueTo(20))
            .OnComplete(() => seen.Add(_value));

        // One second of tween, one of pause and half of the second tween, which starts at the 10
        // left by the first: 10 + 5 = 15.
        _frames.Run(2.5f);
        Assert.Equal(15, _value, 1);
        _frames.Run(1);
        Assert.Equal([10, 20], seen);
    }

    [Fact]
    public void AnOwnerPausesAndKillsItsTweensWithoutCompletingThem()
    {
        object owner = new();
        ValueTo(10).SetDelay(0.5f).SetOwner(owner).OnComplete(() => _value = -1);

        // Half of this second is the delay; the other half brings the value to 5, where the pause
        // and then the kill must leave it. A value of -1 would show that the kill had completed
        // the tween.
        _frames.Run(1);
        Tweens.Pause(owner);
        _frames.Run(1);
        Assert.True(Tweens.IsTweening(owner));
        Tweens.Resume(owner);
        Tweens.Kill(owner);
        _frames.Run(1);

        Assert.Equal(5, _value, 1);
        Assert.False(Tweens.IsTweening(owner));
    }

    [Fact]
    public void AKeptSequenceRestartsFromItsStartAfterAKillAsOftenAsItIsAsked()
    {
        object owner = new();
        int presses = 0;
        var round = Tweens.Sequence();
        round.Append(ValueTo(10)).AppendCallback(() => presses++).AppendInterval(1);
        round.SetOwner(owner).SetLoops(-1);

        // A round lasts 2 seconds and presses at 1, so this stops in its pause, with the value at
        // 10 and one press.
        _frames.Run(1.5f);
        Tweens.Kill(owner);
        _frames.Run(1);
        Assert.Equal((10f, 1), (_value, presses));

        for (int restart = 1; restart <= 2; restart++)
        {
            // Restart revives the killed sequence and puts the value back at once to the 0 its
            // first step began from, before a frame runs.
            Assert.True(Tweens.Restart(round));
            Assert.Equal(0, _value);
            _frames.Run(0.5f);
            Assert.Equal(5, _value, 1);
            _frames.Run(1);
            Assert.Equal(1 + restart, presses);
            Tweens.Kill(owner);
        }

        var step = ValueTo(1);
        round.Append(step);
        // A tween that has become a step of a sequence can't be restarted by itself.
        Assert.False(Tweens.Restart(step));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(-1)]
    public void ALoopingSequenceStartsEachRoundFromWhereTheFirstBegan(int loops)
    {
        var node = Node.Create("Hand");
        int taps = 0;
        bool completed = false;
        Tweens
            .Sequence()
            .Append(Tweens.LocalMove(node, new Vector3(10, 0, 0), 1).SetEase(Ease.Linear))
            .AppendCallback(() => taps++)
            .SetLoops(loops)
            .SetDelay(0.5f)
            .OnComplete(() => completed = true);

        // The delay takes 0.5 seconds and the first round 1, which leaves the second round
        // halfway, at 5 with one tap. The delay is not repeated between rounds.
        _frames.Run(2);
        Assert.Equal((5, 1), (node.LocalPosition.X, taps), new CloseTo());
        // In all 4.3 seconds have run, 3.8 of them after the delay. Three rounds are over, so the
        // finite sequence rests at 10, and the endless one is 0.8 into its fourth, at 8.
        _frames.Run(2.3f);
        bool forEver = loops < 0;
        Assert.Equal(forEver ? (8, 3) : (10, 3), (node.LocalPosition.X, taps), new CloseTo());
        Assert.Equal(!forEver, completed);
    }

    [Fact]
    public void ARewoundSequenceShowsWhatItStartedFromAndWaitsItsDelayAgain()
    {
        object owner = new();
        var sequence = Tweens.Sequence().Append(ValueTo(1)).Append(ValueTo(0.2f)).SetDelay(0.5f).SetOwner(owner);

        // After the delay and a full second up to 1, the second step is halfway from 1 to 0.2, at
        // 0.6.
        _frames.Run(2);
        Assert.Equal(0.6f, _value, 2);
        sequence.Rewind();
        // Rewinding also pauses: a second later, longer than the delay, the value is still 0,
        // although the sequence counts as tweening.
        _frames.Run(1);
        Assert.Equal((0f, true), (_value, Tweens.IsTweening(owner)));

        sequence.Resume();
        _frames.Run(0.5f);
        Assert.Equal(0, _value, 2);
        _frames.Run(0.5f);
        Assert.Equal(0.5f, _value, 2);
    }

    [Fact]
    public void KillingAllStopsEveryTweenWhereItStandsWithoutCompletingIt()
    {
        int completions = 0;
        var node = Node.Create("Spot");
        ValueTo(10).OnComplete(() => completions++);
        Tweens.Sequence().Append(Tweens.Scale(node, Vector3.Zero, 1)).SetLoops(-1).OnComplete(() => completions++);

        _frames.Run(0.5f);
        Tweens.KillAll();
        // A tween made after the kill runs as usual: it waits 1 second, then goes half of the way
        // from the 5 left standing to 0, which gives 2.5.
        ValueTo(0).SetDelay(1);
        _frames.Run(1.5f);

        Assert.Equal((2.5f, 0), (_value, completions), new CloseTo());
        // No easing was set, and after half of the time the scale has covered three quarters of
        // its way from 1 to 0, so the default easing starts fast.
        Assert.Equal(0.25f, node.LocalScale.X, 2);
    }

    [Fact]
    public void APathPassesThroughItsWaypointsAndAPunchReturnsToRest()
    {
        var node = Node.Create("Rock");
        Tweens.LocalPath(node, [new(5, 5, 0), new(10, 0, 0)], 1, PathType.CatmullRom).SetEase(Ease.Linear);
        Tweens.PunchScale(node, 0.25f, 1).SetEase(Ease.Linear);

        _frames.Run(0.5f);
        Assert.InRange(Vector3.Distance(new(5, 5, 0), node.LocalPosition), 0, 0.01f);
        Assert.Equal(1.25f, node.LocalScale.X, 2);
        _frames.Run(0.6f);
        Assert.Equal(new Vector3(10, 0, 0), node.LocalPosition);
        Assert.Equal(Vector3.One, node.LocalScale);
    }

    [Fact]
    public void ATweenThatThrowsOrLosesItsNodeEndsAlone()
    {
        int errors = 0;
        LogConsole.Logged += _ => errors++;
        var node = Node.Create("Doomed");
        var orphan = Tweens.Scale(node, Vector3.Zero, 5);
        Tweens.Value(0, 1, 1, _ => throw new InvalidOperationException());
        ValueTo(10);

        node.Destroy();
        _frames.Run(1.1f);

        // The single error is from the callback that throws, which is not called again in later
        // frames. The tween whose node is gone ends without an error, and the plain one still
        // arrives at 10.
        Assert.Equal((1, 10, false), (errors, _value, orphan.IsActive));
    }

    private sealed class CloseTo : IEqualityComparer<(float, int)>
    {
        public bool Equals((float, int) x, (float, int) y) =>
            MathF.Abs(x.Item1 - y.Item1) < 0.05f && x.Item2 == y.Item2;

        /// <summary>
        /// Leaves the position out, since two positions that count as equal may differ, and equal
        /// pairs must share a hash.
        /// </summary>
        public int GetHashCode((float, int) obj) => obj.Item2;
    }

    /// <summary>
    /// The start is read through the getter when the tween begins to run, not when it is made; that
    /// is how a later step of a sequence starts from what the earlier one left.
    /// </summary>
    private Tween ValueTo(float end) => Tweens.To(() => _value, value => _value = value, end, 1).SetEase(Ease.Linear);
}
