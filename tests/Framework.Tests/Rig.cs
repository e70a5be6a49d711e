/*
 * Gives a test class an initialized context on a fake clock, a fresh log and a temporary data
 * folder. The test framework creates a new instance for each test, so the constructor and Dispose
 * enclose one test. Tick drives time and scheduled work by hand, and AssertTrace consumes the
 * trace.
 */
using Engine;
using Environments;
using Microsoft.Extensions.Time.Testing;
using MVC.Extensions;
using Tasks;
using ApplicationContext = MVC.MVCContext.MVC.MVCContext;

namespace Framework.Tests;

/// <summary>A context with a clock and a scheduler, on fake time and in a data folder of its own.</summary>
public abstract class Rig : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("brackwynd-framework-");

    protected Rig()
    {
        FrameLoop.Reset(Clock);
        Log.Reset();
        Log.Written += Logged.Enqueue;
        Application.DataFolder = Folder;
        App.Install(new ThreadEnvironment(), new TimerExtension(), new TaskExtension());
        App.Initialize();
    }

    protected FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2025, 6, 2, 9, 5, 3, TimeSpan.Zero));
    protected ApplicationContext App { get; } = new();
    protected System.Collections.Concurrent.ConcurrentQueue<LogData> Logged { get; } = [];

    /// <summary>What happened, in order.</summary>
    protected List<string> Trace { get; } = [];
    protected string Folder => _folder.FullName;
    protected ITaskScheduler Scheduler => App.Require<ITaskScheduler>();

    public void Dispose()
    {
        // Background work must finish before the context goes and the folder is deleted, or a late
        // write could hit a missing folder.
        Settle();
        App.Dispose();
        Log.Reset();
        _folder.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }

    protected static void Settle() => Assert.True(TaskBackgroundThreadPool.WaitUntilIdle(TimeSpan.FromSeconds(30)));

    protected void Tick(int times = 1, int milliseconds = 0)
    {
        for (int i = 0; i < times; i++)
        {
            // Waits first, so that this tick can deliver what background work has finished. With
            // the default of zero milliseconds the clock stands still.
            Settle();
            Clock.Advance(TimeSpan.FromMilliseconds(milliseconds));
            App.Require<ITick>().Tick();
        }
    }

    /// <summary>Checks what happened since the last check.</summary>
    protected void AssertTrace(string expected)
    {
        Assert.Equal(expected, string.Join(", ", Trace));
        // Reached only when the texts match. An empty trace joins to "", so expecting that proves
        // that nothing happened.
        Trace.Clear();
    }
}
