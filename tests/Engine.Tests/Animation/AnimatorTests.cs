/*
 * Drives an animator over small clips, either by calling Update with a step in seconds or by
 * letting fake frames run for a time. Clips made with Animate are started by Play, while AutoPlay
 * starts the first one itself. Events append names to a shared list, so the tests can check which
 * fired and in what order, and the tracks are checked through the node's scale and position.
 */
using System.Numerics;
using Engine.Animation;

namespace Engine.Tests.Animation;

public sealed class AnimatorTests
{
    private readonly FakeFrames _frames = new();
    private readonly List<string> _events = [];
    private readonly Node _node;

    public AnimatorTests() => _node = Node.Create("Animated");

    [Fact]
    public void AForcedUpdateRightAfterPlayingShowsTheFirstFrameAndSwallowsNothing()
    {
        // Track keys are pairs of time and value: the scale grows from 0.8 to 1 within 0.25
        // seconds.
        _node.Animate(out var animator, new Clip("Show").Scale(_node, (0, 0.8f), (0.25f, 1)).OnEnd(Note("end")));

        animator.Play("Show");
        // The step is longer than the whole clip, yet the first update after Play shows time zero,
        // so the scale stays at 0.8 and the end event is left for the frames that follow.
        animator.Update(1);

        Assert.Equal(0.8f, _node.LocalScale.X);
        Assert.Empty(_events);
        _frames.Run(1);
        Assert.Equal(1, _node.LocalScale.X);
        Assert.Equal(["end"], _events);
    }

    [Fact]
    public void OneLongStepFiresEveryEventInOrderAndMovesOnToTheNextState()
    {
        // The events are added with the later one first, so the expected order can only come from
        // their times.
        var first = new Clip("First", 1)
            .Event(0.6f, Note("b"))
            .Event(0.2f, Note("a"))
            .OnEnd(Note("end"))
            .Then("Second");
        _node.AutoPlay(out var animator, first, new Clip("Second"));

        // The first update only shows the start, so it is spent on a step of 0. The next step of 5
        // seconds then passes both events and the end of the one second clip at once.
        animator.Update(0);
        animator.Update(5);

        Assert.Equal(["a", "b", "end"], _events);
        Assert.Equal("Second", animator.Current?.Name);
    }

    [Fact]
    public void AnEventThatStartsAnotherStateEndsItsOwnClip()
    {
        var first = new Clip("First", 1);
        _node.AutoPlay(out var animator, first, new Clip("Other", 1).OnEnd(Note("other")));
        // Added after AutoPlay because the callback needs the animator that AutoPlay hands out.
        // The jump at 0.1 seconds leaves First before its end, so its end note must stay out of
        // the list.
        first.Event(0.1f, () => animator.SetTrigger("Other")).OnEnd(Note("first"));

        _frames.Run(2);

        Assert.Equal(["other"], _events);
    }

    [Fact]
    public void TracksAreRelativeToTheRestingPoseWhichReturnsWhenTheStateIsLeft()
    {
        _node.LocalScale = new Vector3(-1, 1, 1);
        _node.LocalPosition = new Vector3(10, 0, 0);
        _node.Animate(
            out var animator,
            new Clip("Jump").Scale(_node, (0, 1), (1, 3)).MoveY(_node, (0, 0), (1, 8)),
            new Clip("Rest")
        );

        // Halfway the scale track gives 2, which multiplies the resting -1 to -2 and so keeps the
        // node mirrored, and the move track gives 4, which is added to the resting height of 0.
        animator.Play("Jump", normalizedTime: 0.5f);
        Assert.Equal(-2, _node.LocalScale.X, 3);
        Assert.Equal(4, _node.LocalPosition.Y, 3);

        animator.Play("Rest");
        Assert.Equal(new Vector3(-1, 1, 1), _node.LocalScale);
        Assert.Equal(new Vector3(10, 0, 0), _node.LocalPosition);
    }

    [Fact]
    public void ACrossFadeBlendsAtTheAnimatorsSpeedAndAClearedFlagFadesToRest()
    {
        _node.AutoPlay(out var animator, new Clip("Rest"), new Clip("Up").MoveY(_node, (0, 10)));
        animator.Speed = 2;

        animator.CrossFade("Up", 1);
        animator.Update(0);
        // At speed 2 a step of 0.25 counts as 0.5 seconds, half of the one second fade, so the
        // node is at half of Up's constant height of 10.
        animator.Update(0.25f);
        Assert.Equal(5, _node.LocalPosition.Y, 3);

        _frames.Run(1);
        Assert.Equal(10, _node.LocalPosition.Y);
        animator.SetBool("Up", false);
        _frames.Run(1);
        Assert.Equal(0, _node.LocalPosition.Y);
    }

    [Fact]
    public void AClipSurvivesBeingSwitchedOffAndALoopRepeatsItsEvents()
    {
        _node.Animate(out var animator, new Clip("Beat", 1).Event(0.5f, Note("beat")).Loop());
        animator.Play("Beat");

        _node.SetActive(false);
        _frames.Run(3);
        _node.SetActive(true);
        // The 2.2 seconds pass the beats at 0.5 and 1.5. Had the 3 seconds spent switched off
        // counted too, there would be five beats.
        _frames.Run(2.2f);

        Assert.Equal(["beat", "beat"], _events);
    }

    /// <summary>A screen that drives a transition by seeking in its state every frame, as the campaign's clouds do.</summary>
    [Fact]
    public void SeekingInAStateEveryFrameShowsThePoseAndMakesNoGarbage()
    {
        var other = Node.Create("Other");
        _node.Animate(
            out var animator,
            new Clip("Cover", 1).Scale(_node, (0, 1), (1, 3)).Event(0.5f, Note("half")),
            new Clip("Reveal", 1).MoveY(other, (0, 0), (1, 8))
        );
        animator.Play("Reveal", 0.5f);

        // Returns the bytes this thread allocates for one seek; the update by 0 applies the pose
        // without moving the time.
        long Seek(float time)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            animator.Play("Cover", time);
            animator.Update(0);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first seek leaves Reveal and may allocate while things are set up, so its result is
        // ignored.
        Seek(0);
        Assert.All([0.25f, 0.75f, 1f], time => Assert.Equal(0, Seek(time)));
        Assert.Equal(3, _node.LocalScale.X, 3);
        // Reveal, at half its time, is set to lift this node to 4; leaving that state must bring
        // it back to 0.
        Assert.Equal(0, other.LocalPosition.Y, 3);
        // The seeks go from 0.25 to 0.75, across the event at 0.5, and a seek must not fire what
        // it skips.
        Assert.Empty(_events);
    }

    private Action Note(string name) => () => _events.Add(name);
}
