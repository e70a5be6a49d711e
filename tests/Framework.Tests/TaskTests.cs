using Tasks;
using Task = Tasks.Task;

namespace Framework.Tests;

public sealed class TaskTests : Rig
{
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
        var task = Scheduler.Execute(Enumerable.Range(0, 1).Select(_ => instruction()).GetEnumerator());

        Tick(passes - 1, milliseconds: 100);
        Assert.False(task.IsCompleted);
        Tick(milliseconds: 100);
        Assert.True(task.IsCompleted);
    }

    [Fact]
    public void ARoutineMovesBetweenThreadsWaitsOnTheEnginesClockAndCompletesOnTheMainThread()
    {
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
            yield return new TaskBackgroundThread();
        }

        Scheduler.Execute(Travel()).Complete.Add(_ => Note("complete"));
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

        Assert.Throws<FormatException>(() => Tick());
        AssertTrace("");
        Tick();

        Assert.All([background, failing, later], task => Assert.True(task.IsCompleted));
        Assert.IsType<FormatException>(Assert.Single(Logged).Data);
    }

    [Fact]
    public void QueuesRunMembersInTurnAndGoOnPastAnAbortedOne()
    {
        var (aborted, dropped) = (Named("aborted"), Named("dropped"));
        aborted.Abort();
        var group = new TaskQueue(aborted, new TaskParallel(Named("a"), Named("b")), Named("c"));
        group.Complete.Add(_ => Trace.Add("group"));
        Array.ForEach([group, dropped, Named("last")], Scheduler.QueueTask);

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
        Assert.Equal(TaskState.Running, task.State);
        Assert.Equal("Try to call disposed taskScheduler", Assert.Single(Logged).Text);
    }

    private Task Named(string name) => new ActionTask(() => Trace.Add(name));
}
