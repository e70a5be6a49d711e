using Engine;

namespace Tasks;

/// <summary>Runs a routine on a worker thread until it ends, asks for the main thread or is aborted.</summary>
public static class TaskBackgroundThreadPool
{
    private static readonly object Gate = new();
    private static int _working;

    /// <summary>Blocks until no routine is being stepped in the background. One that waits for the clock counts as idle.</summary>
    public static bool WaitUntilIdle(TimeSpan timeout)
    {
        lock (Gate)
        {
            while (_working > 0)
            {
                if (!Monitor.Wait(Gate, timeout))
                    return false;
            }

            return true;
        }
    }

    internal static void Add(IEnumerator routine, Task task)
    {
        lock (Gate)
            _working++;

        ThreadPool.QueueUserWorkItem(_ =>
        {
            Work(routine, task);
            lock (Gate)
            {
                _working--;
                Monitor.PulseAll(Gate);
            }
        });
    }

    private static void Work(IEnumerator routine, Task task)
    {
        task.CurrentThreadExecute = TaskThreadExecute.Background;
        while (task.State != TaskState.AbortRequested)
        {
            if (!TryStep(routine, task))
            {
                task.Scheduler?.RunInTickThread(TaskAbort.Instance, task);
                return;
            }

            switch (task.LastState)
            {
                case TaskMainThread:
                    task.Scheduler?.RunInTickThread(routine, task);
                    return;
                case TaskWait { RemainigTime: > 0 and var milliseconds }:
                    ResumeAfter(TimeSpan.FromMilliseconds(milliseconds), routine, task);
                    return;
            }
        }

        task.MarkAborted();
        task.Scheduler?.RunInTickThread(TaskAbort.Instance, task);
    }

    private static bool TryStep(IEnumerator routine, Task task)
    {
        try
        {
            if (!routine.MoveNext())
                return false;

            task.Tick(routine.Current);
            return true;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return false;
        }
    }

    // A timer rather than a sleep: the wait then follows the engine's clock, and holds no thread.
    private static void ResumeAfter(TimeSpan delay, IEnumerator routine, Task task)
    {
        var alarm = new CancellationTokenSource(delay, Time.Provider);
        alarm.Token.Register(() => Add(routine, task));
    }
}
