/*
 * Pins down the order in which the scene calls component hooks, and how it copes with errors,
 * nested switching, routines, reparenting, scene loads and idle frames. Root, Step, Show and
 * Errors come from the base class Stage. Most tests attach a Probe, which writes its hooks into a
 * list, usually the shared _calls, and then compare that list with the exact order expected.
 */
using System.Collections;
using System.Numerics;
using Engine.UI;

namespace Engine.Tests.Scene;

public sealed class SceneTests : Stage
{
    private readonly List<string> _calls = [];

    [Fact]
    public void HooksWaitForTheSceneAndStartWaitsForTheNextFrame()
    {
        // Without a parent in the scene the node gets no hooks, however many frames pass.
        var node = new Node();
        var probe = node.AddChild(new Node()).Add(new Probe(_calls));
        Step();
        Assert.Empty(_calls);

        node.SetParent(Root);
        // Joining the scene runs these two inside SetParent itself; start waits for the next step.
        Assert.Equal(["create", "enable"], _calls);

        Step();
        node.Destroy();
        // Destroy only marks the node: it still gets one more update in the next frame, then
        // disable and destroy. The second of the two steps adds nothing.
        Assert.True(probe.IsAlive());
        Step(2);

        Assert.Equal(["create", "enable", "start", "update", "update", "disable", "destroy"], _calls);
        Assert.False(probe.IsAlive());
    }

    [Fact]
    public void AComponentThatThrowsOrSwitchesOthersOffDoesNotUpsetTheFrame()
    {
        // The victim is added after the probe that disables it, so it loses its turn within the
        // same frame. The probe that throws comes first, to show that the rest still run.
        var victim = new Probe([]) { Updated = () => _calls.Add("victim") };
        Root.Add(new Probe([]) { Updated = () => throw new InvalidOperationException("broken") });
        Root.Add(new Probe([]) { Updated = () => victim.Enabled = false });
        Root.Add(victim);
        Root.Add(new Probe([]) { Updated = () => _calls.Add("last") });

        Step();

        Assert.Equal(["last"], _calls);
        Assert.Contains("broken", Assert.Single(Errors));
        Errors.Clear();
    }

    [Fact]
    public void AHookThatSwitchesAnotherBranchLeavesTheFirstBranchWhole()
    {
        // The first branch's enabling switches the second on and then off again, each a change of its own, in the
        // middle of the first's own; a switch made afterwards still reaches every part.
        var other = Root.AddChild(new Node("other"));
        other.SetActive(false);
        other.Add(new Probe(_calls) { Enabling = () => _calls.Add("other") });
        var first = Root.AddChild(new Node("first"));
        first.SetActive(false);
        first.Add(
            new Probe(_calls)
            {
                Enabling = () =>
                {
                    other.SetActive(true);
                    other.SetActive(false);
                },
            }
        );
        first.AddChild(new Node()).Add(new Probe(_calls) { Enabling = () => _calls.Add("child") });
        _calls.Clear();

        first.SetActive(true);
        // The first branch's own hooks open the list, then other is created, enabled and disabled
        // inside them, and only then does the walk reach the child.
        Assert.Equal(["create", "enable", "create", "enable", "other", "disable", "create", "enable", "child"], _calls);

        _calls.Clear();
        first.SetActive(false);
        other.SetActive(true);
        // The two disables are first and its child. This time other is enabled without a create,
        // which happens once in a component's life.
        Assert.Equal(["disable", "disable", "enable", "other"], _calls);
    }

    [Fact]
    public void ARoutineRunsAtOnceWaitsAsAskedAndStopsWithItsComponent()
    {
        // The wait runs out in the fifth step, when the frame count has gone from 1 to 6.
        IEnumerator Inner()
        {
            yield return Wait.Seconds(0.09f);
            _calls.Add($"waited {Time.FrameCount}");
        }

        // Runs up to its first yield inside StartRoutine, hence "began 1". When Inner finishes,
        // this goes on in the same frame, and the end-of-frame wait is still met within frame 6.
        IEnumerator Outer()
        {
            _calls.Add($"began {Time.FrameCount}");
            yield return Inner();
            yield return Wait.EndOfFrame;
            _calls.Add($"end {Time.FrameCount}");
            yield return null;
            _calls.Add("never");
        }

        var probe = Root.Add(new Probe([]));
        var routine = probe.StartRoutine(Outer());
        Step(5);
        // Switching off ends the routine for good: switching on again does not resume it, so
        // "never" is not reached and IsDone is true.
        Root.SetActive(false);
        Root.SetActive(true);
        Step();

        Assert.Equal(["began 1", "waited 6", "end 6"], _calls);
        Assert.True(routine.IsDone);
    }

    [Fact]
    public void ANodeCanKeepItsWorldPoseUnderAMirroredTurnedParent()
    {
        var parent = Node.Create("Parent");
        (parent.LocalPosition, parent.LocalEulerAngles, parent.LocalScale) = (
            new(1, 2, 3),
            new(0, 90, 0),
            new(-2, 2, 2)
        );
        var node = Node.Create("Child");
        node.Position = new Vector3(5, 0, 0);

        // The parent is moved, turned 90 degrees and mirrored in X, so the child's local values
        // must change for its world position and scale to stay as they were.
        node.SetParent(parent, keepWorldPose: true);

        Assert.Equal(0, Vector3.Distance(new Vector3(5, 0, 0), node.Position), 0.001f);
        // A turn of 90 degrees about Y points forward along positive X, which fixes the direction
        // of positive angles.
        Assert.Equal(0, Vector3.Distance(Vector3.UnitX, parent.Forward), 0.001f);
        Assert.Equal(Vector3.One, node.WorldScale);
    }

    [Fact]
    public void LoadingASceneSparesOnlyPersistentRoots()
    {
        var kept = Node.Create("Kept");
        kept.IsPersistent = true;
        Scenes.Register("Main", () => Node.Create("Board"));

        Scenes.Load("Main");
        // Load takes effect only in the next frame, so the old root is still alive here; after the
        // step it is gone, as it was not persistent.
        Assert.True(Root.IsAlive());
        Step();

        Assert.Equal(["Kept", "Board"], Scenes.Roots.Select(root => root.Name));
    }

    [Fact]
    public void AFrameInWhichNothingChangesAllocatesNothing()
    {
        var rows = Enumerable.Range(0, 30).Select(i => Ui.Row(Ui.Solid(Color.Red).Size(90), Ui.Label($"Row {i}")));
        var frame = Sprite.FromDrawing(
            "frame",
            new Vector2(60),
            canvas => canvas.Clear(SkiaSharp.SKColors.White),
            border: 20
        );
        Show(Ui.Scroll(Ui.Column(rows).Background(frame, Color.Blue).Faded(0.5f)).Clipped(20));
        // The empty action keeps Probe from adding to its list on every update, which would
        // allocate as the list grows. The thousand nulls keep a routine waiting through all the
        // measured frames.
        Root.Add(new Probe([]) { Updated = () => { } })
            .StartRoutine(Enumerable.Repeat<object?>(null, 1000).GetEnumerator());
        using var surface = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo(Screen.Width, Screen.Height));
        var target = surface.Canvas;

        // Measures one update and one painting, counting only what this thread allocates.
        long Frame()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            Step();
            UiRenderer.Paint(target);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // Two frames let first-time work such as layout and rasters settle; only the third has to
        // be free of garbage.
        Frame();
        Frame();
        Assert.Equal(0, Frame());
    }

    /// <summary>
    /// Logs each hook by name. Enabling runs after "enable" is logged, so whatever it triggers
    /// follows in the list; when Updated is set it runs in place of logging "update".
    /// </summary>
    private sealed class Probe(List<string> calls) : Component
    {
        public Action? Updated { get; init; }

        public Action? Enabling { get; init; }

        protected override void OnCreate() => calls.Add("create");

        protected override void OnEnable()
        {
            calls.Add("enable");
            Enabling?.Invoke();
        }

        protected override void OnStart() => calls.Add("start");

        protected override void OnUpdate()
        {
            if (Updated is null)
                calls.Add("update");
            Updated?.Invoke();
        }

        protected override void OnDisable() => calls.Add("disable");

        protected override void OnDestroy() => calls.Add("destroy");
    }
}
