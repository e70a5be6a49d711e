/*
 * Checks listener lists, lifetimes, signals, model views and the command map by letting their
 * callbacks write into the trace inherited from Rig and comparing it as text. A, B and C are the
 * usual callbacks, the nested View and FastView record what a model does to them, and Always and
 * Once record commands. AssertTrace empties the trace, so an expected text covers what happened
 * since the previous check. Two tests measure allocated bytes instead, after a warm-up call that
 * keeps first-use costs out of the count.
 */
using Commands;
using Engine;
using Events;
using Utils;

namespace Framework.Tests;

public sealed class ListenerTests : Rig
{
    private readonly OneListener _list = new();

    [Fact]
    public void AddingAgainMovesToTheEndAndOneRemovalIsEnough()
    {
        Array.ForEach([A, B, C, A], _list.Add);
        _list.Invoke();
        AssertTrace("B, C, A");

        // Naming a method makes a new delegate for the call, so the list has to match by target
        // and method, not by reference, for this removal to find A.
        _list.Remove(A);
        _list.Invoke();
        AssertTrace("B, C");
        Assert.Equal(2, _list.Count());
    }

    [Fact]
    public void ASubscriptionLastsUntilItsScopeEndsAndAnEndedScopeAddsNothing()
    {
        var shown = new SerialLifetime();
        _list.Subscribe(shown.Current, A);
        _list.Subscribe(shown.Current, B);
        _list.Invoke();
        AssertTrace("A, B");

        // Taken before End, because serial.Current is a different, live lifetime afterwards; the
        // late subscription of A has to go to the ended one.
        var ended = shown.Current;
        shown.End();
        _list.Invoke();
        AssertTrace("");

        _list.Subscribe(ended, A);
        _list.Subscribe(shown.Current, C);
        _list.Invoke();
        AssertTrace("C");
        Assert.Equal(1, _list.Count);
    }

    [Fact]
    public void DuringACallARemovalActsAtOnceAndAnAdditionWaits()
    {
        // This listener writes nothing itself. It removes A before A's turn, so A is skipped in
        // the running call, while C joins the list but is first due in the next call. B alone is
        // traced.
        _list.Add(() =>
        {
            _list.Remove(A);
            _list.Add(C);
        });
        _list.Add(A);
        _list.Add(B);

        _list.Invoke();

        AssertTrace("B");
        Assert.True(_list.Contains(C));
    }

    [Fact]
    public void AnEventThatNeverFiresDoesNotGrow()
    {
        _list.Add(A);
        for (int i = 0; i < 1000; i++)
        {
            _list.Add(B);
            _list.Remove(B);
        }

        // One listener is left, yet up to four entries are accepted: removed entries may linger
        // for a while, but 1000 rounds of add and remove without an Invoke must not pile them up.
        Assert.InRange(_list.Count(), 1, 4);
    }

    [Fact]
    public void InvokingMakesNoGarbage()
    {
        var numbers = new OneListener<int>();
        numbers.Add(static _ => { });
        // Warms up the call, so that whatever the first Invoke allocates falls before the
        // measurement.
        numbers.Invoke(0);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 1000; i++)
            numbers.Invoke(i);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void AScopeEndsItsSubscriptionsAndNestedScopesNewestFirst()
    {
        var outer = new Lifetime();
        _list.Subscribe(outer, A);
        var nested = outer.DefineNested("nested");
        _list.Subscribe(nested.Lifetime, B);
        // An action of a lifetime runs when it ends, so this C marks the end of nested, whereas
        // the C subscribed through early would mark a call of the list.
        nested.Lifetime.AddAction(C);
        var early = outer.DefineNested("early");
        _list.Subscribe(early.Lifetime, C);
        early.Terminate();
        outer.AddAction(B);

        _list.Invoke();
        AssertTrace("A, B");
        outer.Terminate();
        // The end runs backwards: action B was added last and comes first, then nested ends and
        // runs its action C. The entry of early is already gone, and the subscriptions leave
        // without a trace.
        AssertTrace("B, C");
        _list.Subscribe(outer, A);
        _list.Invoke();
        AssertTrace("");
        Assert.True(nested.IsTerminated);
    }

    // A room above zero makes the scope ready ahead with room for that many entries, fewer or more than it gets.
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 0)]
    [InlineData(3, 0)]
    [InlineData(9, 0)]
    [InlineData(3, 8)]
    [InlineData(9, 3)]
    public void AScopeOfManyEntriesEndsThemAllNewestFirstAndForgetsTheNestedThatEndedBefore(int count, int room)
    {
        var scope = room == 0 ? new Lifetime() : new SerialLifetime().Ready(room).Current;
        var lists = new OneListener[count];
        for (int i = 0; i < count; i++)
        {
            // A copy for each pass. The closures run after the loop, and captured directly, i
            // would by then equal count in all of them.
            int number = i;
            lists[i] = new OneListener();
            lists[i].Subscribe(scope, () => Trace.Add($"{number}"));
            scope.AddAction(() => Trace.Add($"end {number}"));
            // A nested scope that ends early takes its entry out of the middle of the outer one's.
            scope.DefineNested("early").Terminate();
        }
        foreach (var list in lists)
            list.Invoke();
        AssertTrace(string.Join(", ", Enumerable.Range(0, count)));

        scope.Terminate();
        foreach (var list in lists)
            list.Invoke();
        // With count 3 this is "end 2, end 1, end 0". The lists are invoked again before the
        // check, so a subscription that survived would add its bare number and fail it.
        AssertTrace(string.Join(", ", Enumerable.Range(0, count).Reverse().Select(number => $"end {number}")));
        Assert.All(lists, list => Assert.Equal(0, list.Count));
    }

    [Fact]
    public void AScopeMadeReadyWhileAnotherRunsIsTheNextOneAndNeitherEndsTheOther()
    {
        var serial = new SerialLifetime();
        _list.Subscribe(serial.Current, A);
        var running = serial.Current;
        var next = serial.Ready().Current;
        // Preparing the next scope does not swap it in: Current stays the running one until End.
        Assert.Same(running, next);

        serial.End();
        _list.Subscribe(serial.Current, B);
        _list.Invoke();
        AssertTrace("B");
        Assert.True(running.IsTerminated);
        Assert.False(serial.Current.IsTerminated);

        // Preparing twice must not leave a spare or ended scope in the way: after one End, C is
        // heard through a live scope, and the next End silences it.
        serial.Ready().Ready();
        serial.End();
        _list.Subscribe(serial.Current, C);
        _list.Invoke();
        AssertTrace("C");
        serial.End();
        _list.Invoke();
        AssertTrace("");
    }

    [Fact]
    public void SubscribingMakesNoClosureAndEndingAScopeMakesNoGarbage()
    {
        var numbers = new OneListener<int>();
        Action<int> listener = static _ => { };
        Action action = static () => { };

        // Returns the bytes that 99 scopes allocate for one use and their end. All 100 scopes are
        // built beforehand, and the first is used and ended before counting starts, so neither
        // construction nor first-use costs are included. The delegate passed in is also created
        // before the count.
        long Cost(Action<Lifetime> use)
        {
            var scopes = new Lifetime[100];
            for (int i = 0; i < scopes.Length; i++)
                scopes[i] = new Lifetime();
            use(scopes[0]);
            scopes[0].Terminate();
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 1; i < scopes.Length; i++)
            {
                use(scopes[i]);
                scopes[i].Terminate();
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // A subscription costs the scope one entry, as much as an action that it already holds; the first entry is kept
        // in the scope, which a scope of one subscription, as most are, then makes nothing for.
        Assert.Equal(Cost(scope => scope.AddAction(action)), Cost(scope => numbers.Subscribe(scope, listener)));
        // Equal costs alone would also hold if both were large, so the absolute figure is checked
        // too.
        Assert.Equal(0, Cost(scope => numbers.Subscribe(scope, listener)));

        var ending = new Lifetime();
        numbers.Subscribe(ending, listener);
        ending.AddAction(action);
        ending.DefineNested("nested");
        // Read after three entries of different kinds are in place, a subscription, an action and
        // a nested scope, so that just the ending is measured, beyond the single entry that Cost
        // covers.
        long atEnd = GC.GetAllocatedBytesForCurrentThread();
        ending.Terminate();
        Assert.Equal(atEnd, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void AViewShowsItsModelFromItsStartUntilItIsDestroyed()
    {
        var model = new ObservableWithCount();
        model.OBSERVERS_CHANGED.Add(count => Trace.Add($"{count} observing"));
        var view = Node.Create("View").Add(new View(Trace));

        view.Model = model;
        model.SetChanged();
        // Before its first frame the view neither observes the model nor draws it.
        AssertTrace("");

        FrameLoop.Step();
        model.SetChanged();
        // The step makes the view observe the model and draw it once; the second "drawn" comes
        // from SetChanged.
        AssertTrace("1 observing, drawn, drawn");

        view.Node.DestroyImmediately();
        model.SetChanged();
        // The release callback comes before the view stops observing, and the SetChanged after it
        // draws nothing.
        AssertTrace("released, 0 observing");
    }

    [Fact]
    public void AViewDropsWhatItShowedOnlyWhenNoModelReplacesTheOld()
    {
        var view = Node.Create("View").Add(new FastView(Trace));

        view.Model = new ObservableWithCount();
        view.Model = new ObservableWithCount();
        // A FastView draws on assignment, without a frame step. Replacing one model by another
        // applies the new one directly, with neither "applied none" nor "removed" in between.
        AssertTrace("applied, drawn, applied, drawn");

        view.Model = null;
        AssertTrace("applied none, removed");
    }

    [Fact]
    public void AModelBoundForAScopeIsTakenBackAtItsEndAndAnEndedScopeBindsNothing()
    {
        var view = Node.Create("View").Add(new FastView(Trace));
        var shown = new SerialLifetime();

        view.Bind(new ObservableWithCount(), shown.Current);
        AssertTrace("applied, drawn");
        shown.End();
        AssertTrace("applied none, removed");

        var ended = new Lifetime();
        ended.Terminate();
        view.Bind(new ObservableWithCount(), ended);
        // Not even "applied" is traced, so the ended scope is noticed before the model reaches the
        // view.
        AssertTrace("");
    }

    [Fact]
    public void ALifetimeEndsNewestFirstAndASignalFiresItsSnapshot()
    {
        var outer = new Lifetime();
        outer.AddAction(A);
        var nested = outer.DefineNested("nested");
        nested.Lifetime.AddAction(B);
        var signal = new Signal(outer);
        signal.Subscribe(outer, nested.Terminate);
        signal.Subscribe(nested.Lifetime, C);

        signal.Fire();
        signal.Fire();
        // The first Fire ends nested, which runs B, and still calls C because its subscribers were
        // fixed at the start. A OneListener differs here: a removal during its call acts at once.
        // In the second Fire, C is gone and ending nested again has no effect.
        AssertTrace("B, C");

        outer.AddAction(C);
        outer.Terminate();
        // The new C runs before the old A. B is missing because nested already ended during the
        // first Fire.
        AssertTrace("C, A");
        // The lifetime passed in is live; it is the end of outer, which the signal was built on,
        // that makes Subscribe throw.
        Assert.Throws<InvalidOperationException>(() => signal.Subscribe(new Lifetime(), A));
    }

    [Fact]
    public void AOneTimeCommandGetsItsEventOnceAndDoesNotKeepTheNextFromRunning()
    {
        var dispatcher = new EventDispatcher();
        // The commands get their trace by injection, so the list must be mapped before the first
        // dispatch creates one.
        App.Injector.Map<List<string>>().ToValue(Trace);
        using var map = new EventCommandMap(App, dispatcher);
        map.Map<Event>("key").Add<Once>(oneTime: true);
        map.Map<Event>("key").Add<Always>();

        dispatcher.DispatchEvent("key", 1);
        dispatcher.DispatchEvent("key", 2);

        AssertTrace("Once 1, Always 1, Always 2");
        // The event can be injected while its commands run but is not left in the context
        // afterwards.
        Assert.Null(App.Get<Event>());
    }

    private void A() => Trace.Add("A");

    private void B() => Trace.Add("B");

    private void C() => Trace.Add("C");

    /// <summary>
    /// Records redraws and the release, for checking when a view starts and stops following its
    /// model.
    /// </summary>
    private sealed class View(List<string> trace) : BehaviourWithModel<ObservableWithCount>
    {
        protected override void OnModelChanged(ObservableWithCount model) => trace.Add("drawn");

        protected override void OnReleaseResources() => trace.Add("released");
    }

    /// <summary>
    /// Also records the applied model, with null written as "applied none", which lets a swap be
    /// told from a removal.
    /// </summary>
    private sealed class FastView(List<string> trace) : FastBehaviourWithModel<ObservableWithCount>
    {
        protected override void OnApplyModel(ObservableWithCount? model) =>
            trace.Add(model is null ? "applied none" : "applied");

        protected override void OnModelRemoved() => trace.Add("removed");

        protected override void OnModelChanged(ObservableWithCount model) => trace.Add("drawn");
    }

    private class Always : ICommand
    {
        [Inject]
        private Event _event;

        [Inject]
        private List<string> _trace;

        /// <summary>
        /// Uses the runtime type, so Once reports its own name through this inherited method. It
        /// also relies on injection filling the private fields of a base class.
        /// </summary>
        public void Execute() => _trace.Add($"{GetType().Name} {_event.Data}");
    }

    private sealed class Once : Always;
}
