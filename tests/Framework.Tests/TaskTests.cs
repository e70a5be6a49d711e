/*
 * Tests of the task scheduler, driven by hand: a test hands routines, actions or queues to the
 * inherited Scheduler, moves time on with Tick, and then reads task states, the Trace of what ran,
 * or the Logged messages. Work on the main thread advances only inside Tick, so the number of
 * ticks between two assertions is part of what is being checked. Background work runs on real
 * worker threads and has to be waited for. Two tests step outside the scheduler and drive a Task
 * or a routine wrapper directly.
 */
using Tasks;
using Task = Tasks.Task;

namespace Framework.Tests;

public sealed class TaskTests : Rig
{
    /// <summary>
    /// The number counts the pass in which the task completes. A plain null costs 2 passes and
    /// skipping three ticks costs 5, while a negative skip costs 3, the same as TaskNextTick.
    /// TaskWait(0.5f) takes 6, as five passes of 100 ms use up the half second.
    /// </summary>
    public static TheoryData<Func<object?>, int> Instructions =>
        new()
        {
            { () => null, 2 },
            { () => new TaskNextTick(), 3 },
            { () => new TaskSkipTick(3), 5 },
            { () => new TaskSkipTick(-5), 3 },
            { () => new TaskWait(0.5f), 6 },
            { () => new TaskMainThread(), 2 },
        };

    [Theory]
    [MemberData(nameof(Instructions), DisableDiscoveryEnumeration = true)]
    public void AnInstructionHoldsItsTaskForSoManyPasses(Func<object?> instruction, int passes)
    {
        // Select is lazy, so the instruction is created when the scheduler first advances the
        // routine, not when the task is queued.
        var task = Scheduler.Execute(Enumerable.Range(0, 1).Select(_ => instruction()).GetEnumerator());

        // Checking one pass early and then the last pass pins the exact count; a task that
        // finishes too soon fails as surely as one that hangs.
        Tick(passes - 1, milliseconds: 100);
        Assert.False(task.IsCompleted);
        Tick(milliseconds: 100);
        Assert.True(task.IsCompleted);
    }

    [Fact]
    public void ARoutineMovesBetweenThreadsWaitsOnTheEnginesClockAndCompletesOnTheMainThread()
    {
        // Taken on the test's own thread, which is the one that calls Tick, so Note can tell main
        // from worker by comparing ids.
        int main = Environment.CurrentManagedThreadId;
        void Note(string what) =>
            Trace.Add($"{what} {(Environment.CurrentManagedThreadId == main ? "main" : "worker")}");
        IEnumerator Travel()
        {
            yield return new TaskBackgroundThread();
            Note("left");
            yield return new TaskWait(200);
            Note("waited");
            yield return new TaskMainThread();
            Note("back");
            // The routine ends on a background thread on purpose: the "complete main" entry then
            // shows that the Complete callbacks are brought back to the main thread.
            yield return new TaskBackgroundThread();
        }

        Scheduler.Execute(Travel()).Complete.Add(_ => Note("complete"));
        // These passes let the routine reach its 200 ms wait but not get beyond it; the wait ends
        // only after the tick below that adds 200 ms.
        Tick(times: 3);
        AssertTrace("left worker");

        Tick(milliseconds: 200);
        Tick(times: 2);
        AssertTrace("waited worker, back main, complete main");
    }

    [Fact]
    public void AFailureLeavesTheTickOnTheMainThreadButIsOnlyLoggedInTheBackground()
    {
        static void Fail() => throw new FormatException();
        var background = Scheduler.Execute(Fail, TaskThreadExecute.Background);
        var failing = Scheduler.Execute(Fail);
        var later = Scheduler.Execute(() => Trace.Add("later"));

        // The exception leaves Tick before the later task has had its turn, hence the empty trace;
        // the next Tick carries on with it.
        Assert.Throws<FormatException>(() => Tick());
        AssertTrace("");
        Tick();

        Assert.All([background, failing, later], task => Assert.True(task.IsCompleted));
        // The single log entry belongs to the background task. The failure on the main thread
        // reached the caller instead, and both tasks still count as completed.
        Assert.IsType<FormatException>(Assert.Single(Logged).Data);
    }

    [Fact]
    public void QueuesRunMembersInTurnAndGoOnPastAnAbortedOne()
    {
        var (aborted, dropped) = (Named("aborted"), Named("dropped"));
        aborted.Abort();
        // A parallel block is one member of the queue, so c has to wait for both a and b, and the
        // group's own callback comes after c.
        var group = new TaskQueue(aborted, new TaskParallel(Named("a"), Named("b")), Named("c"));
        group.Complete.Add(_ => Trace.Add("group"));
        Array.ForEach([group, dropped, Named("last")], Scheduler.QueueTask);

        // Taken out before any tick, so "dropped" must be missing from the trace while "last",
        // queued behind it, still runs.
        Assert.True(Scheduler.TryDequeue(dropped));
        Tick(times: 12);

        AssertTrace("a, b, c, group, last");
        Assert.True(aborted.IsAborted);
    }

    [Fact]
    public void ADisposedSchedulerOnlyWarns()
    {
        var scheduler = App.Require<Tasks.TaskScheduler>();
        scheduler.Dispose();

        var task = scheduler.Execute(() => Trace.Add("ran"));
        Tick();

        AssertTrace("");
        // Running is also the state of a newly made task, so it does not mean that the action
        // started; the empty trace shows that it did not.
        Assert.Equal(TaskState.Running, task.State);
        Assert.Equal("Try to call disposed taskScheduler", Assert.Single(Logged).Text);
    }

    [Fact]
    public void DisposalAsksTheWorkerThreadsToGiveUpTheSchedulersRoutines()
    {
        // Shared with a worker thread, hence the volatile access. It stays false until the finally
        // block, so the routine cannot end by itself while the assertions run.
        bool released = false;
        IEnumerator Spin()
        {
            while (!Volatile.Read(ref released))
                yield return null;
        }

        // Started as a member would be, so that it is not among the tasks the scheduler aborts by its list.
        var member = new Task(Spin(), TaskThreadExecute.Background);
        var scheduler = App.Require<Tasks.TaskScheduler>();
        scheduler.RunTask(member);
        try
        {
            // Disposal must meet a routine that a worker has already picked up, so wait for its
            // first tick.
            Assert.True(SpinWait.SpinUntil(() => member.Ticks > 0, TimeSpan.FromSeconds(10)));
            Assert.Contains(TaskBackgroundThreadPool.Threads, thread => thread.Thread != Thread.CurrentThread);

            scheduler.Dispose();

            // The abort takes effect on the worker, so the state is read once the pool has gone
            // idle.
            Assert.True(TaskBackgroundThreadPool.WaitUntilIdle(TimeSpan.FromSeconds(10)));
            Assert.Equal(TaskState.Aborted, member.State);
        }
        finally
        {
            Volatile.Write(ref released, true);
        }
    }

    [Fact]
    public void OnlyTheMarkersChangeATaskAndACompletionWaitsForTheTasksItWaitsFor()
    {
        var routine = Enumerable.Empty<object>().GetEnumerator();
        var task = new Task();
        var scheduler = App.Require<Tasks.TaskScheduler>();

        // A key that is not one of the markers is ignored: the state is still Running in the
        // comparison below, not Aborted.
        task.SetData(new object(), TaskState.Aborted);
        task.SetData(Task.Markers.TaskSchedulerMarker, scheduler);
        task.SetData(Task.Markers.EnumeratorMarker, routine);
        task.SetData(Task.Markers.NextThreadExecuterMarker, TaskThreadExecute.Background);
        task.SetData(Task.Markers.CurrentThreadExecuterMarker, TaskThreadExecute.Background);
        task.SetData(Task.Markers.LastStateMarker, "yielded");
        Assert.Equal(
            (
                TaskState.Running,
                scheduler,
                routine,
                TaskThreadExecute.Background,
                TaskThreadExecute.Background,
                "yielded"
            ),
            (
                task.State,
                task.Scheduler,
                task.Enumerator,
                task.NextThreadExecute,
                task.CurrentThreadExecute,
                task.LastState
            )
        );

        var other = new Task();
        task.WaitAll(other);
        // With other unfinished, writing Completed gives CompletedAndWait. Once other is
        // completed, the same write goes through as Completed.
        task.SetData(Task.Markers.TaskStateMarker, TaskState.Completed);
        Assert.Equal(TaskState.CompletedAndWait, task.State);
        other.SetData(Task.Markers.TaskStateMarker, TaskState.Completed);
        task.SetData(Task.Markers.TaskStateMarker, TaskState.Completed);
        Assert.Equal(TaskState.Completed, task.State);
    }

    [Fact]
    public void ADelayedActionYieldsItsWaitFirstAndRunsOnce()
    {
        int calls = 0;
        var routine = new TaskThreadDelayActionWrapper(() => calls++, 300);

        Assert.True(routine.MoveNext());
        Assert.Equal(300, Assert.IsType<TaskWait>(routine.Current).RemainigTime);
        Assert.Equal(0, calls);
        Assert.False(routine.MoveNext());
        // Moving past the end again must not repeat the action, so calls stays at 1.
        Assert.False(routine.MoveNext());
        Assert.Equal((1, null), (calls, routine.Current));
    }

    private Task Named(string name) => new ActionTask(() => Trace.Add(name));
}
