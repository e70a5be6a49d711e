using Engine;

namespace Tasks;

/// <summary>Runs a routine on a worker thread until it ends, asks for the main thread or is aborted.</summary>
public static class TaskBackgroundThreadPool
{
    private static readonly object Gate = new();
    private static readonly List<BackgroundThread> Registry = [];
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

    /// <summary>The worker threads that have stepped background routines, in the order they first did; entries are only added.</summary>
    public static IReadOnlyList<BackgroundThread> Threads
    {
        get
        {
            lock (Registry)
                return [.. Registry];
        }
    }

    internal static void Add(IEnumerator routine, Task task)
    {
        lock (Gate)
            _working++;

        ThreadPool.QueueUserWorkItem(_ =>
        {
            var thread = Register();
            thread.Current = task;
            try
            {
                Work(routine, task);
            }
            finally
            {
                thread.Current = null;
                lock (Gate)
                {
                    _working--;
                    Monitor.PulseAll(Gate);
                }
            }
        });
    }

    private static BackgroundThread Register()
    {
        lock (Registry)
        {
            var current = Thread.CurrentThread;
            var known = Registry.Find(entry => entry.Thread == current);
            if (known is null)
                Registry.Add(known = new BackgroundThread(current));
            return known;
        }
    }

    private static void Work(IEnumerator routine, Task task)
    {
        task.SetData(Task.Markers.CurrentThreadExecuterMarker, TaskThreadExecute.Background);
        while (task.State != TaskState.AbortRequested)
        {
            if (!TryStep(routine, out bool threw))
            {
                // A routine that threw is not stepped again, lest it throw once more in the main thread's pass.
                task.Scheduler?.RunInTickThread(threw ? TaskAbort.Instance : routine, task);
                return;
            }

            task.Tick();
            if (task.State == TaskState.AbortRequested)
                break;
            if (task.State != TaskState.Running)
                continue;

            object? value = GetCurrent(routine);
            task.SetData(Task.Markers.LastStateMarker, value);
            switch (value)
            {
                case TaskMainThread:
                    task.Scheduler?.RunInTickThread(routine, task);
                    return;
                case TaskWait { RemainigTime: > 0 and var milliseconds }:
                    ResumeAfter(TimeSpan.FromMilliseconds(milliseconds), routine, task);
                    return;
            }
        }

        task.SetData(Task.Markers.TaskStateMarker, TaskState.Aborted);
        task.Scheduler?.RunInTickThread(TaskAbort.Instance, task);
    }

    private static bool TryStep(IEnumerator routine, out bool threw)
    {
        threw = false;
        try
        {
            return routine.MoveNext();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            threw = true;
            return false;
        }
    }

    /// <summary>The routine's yielded value; an exception that reading it throws is logged and becomes the value.</summary>
    private static object? GetCurrent(IEnumerator routine)
    {
        try
        {
            return routine.Current;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return exception;
        }
    }

    // A timer rather than a sleep: the wait then follows the engine's clock, and holds no thread.
    private static void ResumeAfter(TimeSpan delay, IEnumerator routine, Task task)
    {
        var alarm = new CancellationTokenSource(delay, Time.Provider);
        alarm.Token.Register(() => Add(routine, task));
    }
}

/// <summary>A worker thread of the platform's pool, as the background pool knows it.</summary>
public sealed class BackgroundThread
{
    internal BackgroundThread(Thread thread) => Thread = thread;

    public Thread Thread { get; }

    /// <summary>The task whose routine the thread steps now, if any.</summary>
    internal volatile Task? Current;

    /// <summary>
    /// Asks the thread to give up the routine it steps for <paramref name="scheduler"/>: its task is asked to abort. The
    /// thread itself belongs to the platform's pool and goes on serving it.
    /// </summary>
    public void Stop(TaskScheduler scheduler)
    {
        if (Current is { } task && task.Scheduler == scheduler)
            task.Abort();
    }
}
