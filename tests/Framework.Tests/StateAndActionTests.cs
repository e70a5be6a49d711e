/*
 * Checks states with ancestors, the order in which a StateDispatcher announces a change, and how
 * an ActionManager runs a tree of actions. Step builds a TracedAction that writes its start,
 * result and disposal into the trace, and Start hands the root action to a newly installed
 * manager. An action that does not end at once waits until the test calls Complete.
 */
using MVC.Managers;

namespace Framework.Tests;

public sealed class StateAndActionTests : Rig
{
    [Fact]
    public void AStateCountsAsItsAncestorsButNotTheOtherWayRound()
    {
        // The operator is not symmetric: the left state also counts as its ancestors, so Inner
        // equals Outer but not the reverse. For the same reason Inner, whose own value is 2,
        // equals 1, the value of its parent. ValueEquals ignores ancestors.
        Assert.True(Phase.Inner == Phase.Outer);
        Assert.False(Phase.Outer == Phase.Inner);
        Assert.False(Phase.Inner.ValueEquals(Phase.Outer));
        Assert.True(Phase.Inner == 1);
        Assert.Same(Phase.Inner, State.GetState<Phase>(2));
        Assert.Null(State.GetState<Phase>(3));
    }

    [Fact]
    public void TheDispatcherAnnouncesExitAndEnterBeforeTheNewStateIsCurrent()
    {
        var dispatcher = new StateDispatcher { Current = Phase.Outer };
        dispatcher.EXIT.Add((previous, current, next) => Trace.Add($"exit {previous}/{current}/{next}"));
        dispatcher.ENTER.Add((previous, current, next) => Trace.Add($"enter {previous}/{current}/{next}"));
        dispatcher.CHANGE.Add((previous, current) => Trace.Add($"change {previous}/{current}"));
        dispatcher.EnterStateHandler.AddListener(Phase.Inner, entered => Trace.Add($"handler {entered.Next}"));

        dispatcher.Current = Phase.Inner;
        dispatcher.Current = Phase.Inner;

        // Three names are previous, current and next. At exit there is no previous state, hence
        // the empty first place; at enter, outer is already the previous one but also still
        // current. The second assignment of the same state announces nothing.
        AssertTrace("exit /outer/inner, handler inner, enter outer/outer/inner, change outer/inner");
    }

    [Fact]
    public void ChildrenRunInTurnAfterTheirParentWhichReportsLast()
    {
        var (parent, slow) = (Step("parent"), Step("slow"));
        parent.AddActions(Step("quick", endsAtOnce: true), slow);
        var manager = Start(parent);
        AssertTrace("do parent");

        // Completing the parent starts its children but does not report it yet. Quick ends within
        // its own start, so slow follows immediately, and quick is disposed only after that.
        parent.Complete(true);
        AssertTrace("do quick, quick True, do slow, dispose quick");

        slow.Complete(true);
        AssertTrace("slow True, parent True, dispose parent, dispose slow");
        Assert.Empty(manager.Actions);
    }

    [Fact]
    public void ACancelledChildCancelsItsParentAndTheRestNeverStart()
    {
        var (parent, first) = (Step("parent", endsAtOnce: true), Step("first"));
        parent.AddActions(first, Step("second"));
        Start(parent);

        first.Complete(false);

        // The false result of first goes up to the parent, although the parent's own work had
        // ended well, and second leaves no line at all.
        AssertTrace("do parent, do first, first False, parent False, dispose parent, dispose first");
    }

    [Fact]
    public void CompletingTwiceReportsTwice()
    {
        var action = Step("a", endsAtOnce: true);
        Start(action);

        action.Complete(false);

        // The action reported True by itself when it started. The later Complete reports and
        // disposes again, so a listener of COMPLETE can hear two results.
        AssertTrace("do a, a True, dispose a, a False, dispose a");
    }

    [Fact]
    public void AnActionHearsWhatItSubscribedUntilItReports()
    {
        var action = Step("a");
        Start(action);
        _bell.Invoke();

        action.Complete(true);
        // The report ended the WhileRunning scope, so this ring goes unheard.
        _bell.Invoke();

        AssertTrace("do a, heard a, a True, dispose a");
    }

    private ActionManager Start(ActionBase action)
    {
        var manager = new ActionManager();
        App.Install(manager);
        manager.AddAction(action);
        return manager;
    }

    private TracedAction Step(string name, bool endsAtOnce = false)
    {
        var action = new TracedAction(name, endsAtOnce, Trace, _bell);
        action.COMPLETE.Add(result => Trace.Add($"{name} {result}"));
        return action;
    }

    private readonly OneListener _bell = new();

    private sealed class TracedAction(string name, bool endsAtOnce, List<string> trace, OneListener bell) : ActionBase
    {
        /// <summary>
        /// True means that the work is done and the action reports by itself; false leaves it
        /// running until Complete is called.
        /// </summary>
        public override bool Do()
        {
            trace.Add($"do {name}");
            bell.Subscribe(WhileRunning, () => trace.Add($"heard {name}"));
            return endsAtOnce;
        }

        public override void Dispose() => trace.Add($"dispose {name}");
    }

    private sealed class Phase(string name, int value, State? parent = null) : State(name, value, parent)
    {
        public static readonly Phase Outer = new("outer", 1);
        /// <summary>
        /// Must stay below Outer: static fields are initialized in textual order, and above it the
        /// parent would still be null.
        /// </summary>
        public static readonly Phase Inner = new("inner", 2, Outer);
    }
}
