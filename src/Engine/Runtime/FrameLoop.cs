using System.Collections.Concurrent;
using Engine.UI;

namespace Engine;

/// <summary>The points of a frame at which a system can run, in their order.</summary>
public enum FramePhase
{
    /// <summary>Before start handlers and updates.</summary>
    Input,

    /// <summary>After the components' updates, before routines.</summary>
    Update,

    /// <summary>After routines, before the components' after-updates.</summary>
    Animation,

    /// <summary>After the components' after-updates.</summary>
    AfterUpdate,
    Layout,
    Draw,

    /// <summary>After the routines that waited for the end of the frame.</summary>
    EndOfFrame,
}

/// <summary>Runs one frame at a time. The host, a window or a test, decides when.</summary>
public static class FrameLoop
{
    private static readonly List<Action>[] Systems = [.. Enum.GetValues<FramePhase>().Select(_ => new List<Action>())];
    private static readonly ConcurrentQueue<Action> Posted = new();

    /// <summary>Raised by <see cref="Reset"/>, once the scene is gone, for systems to forget their state. Listeners stay.</summary>
    public static event Action? Resetting;

    /// <summary>Runs a system in every frame from now on; a reset does not remove it.</summary>
    public static void Add(FramePhase phase, Action system) => Systems[(int)phase].Add(system);

    public static void Remove(FramePhase phase, Action system) => Systems[(int)phase].Remove(system);

    /// <summary>Runs an action at the beginning of the next frame. Any thread may call this.</summary>
    public static void Post(Action action) => Posted.Enqueue(action);

    public static void Step()
    {
        Time.BeginFrame();
        RunPosted();
        LogConsole.Guard(Scenes.LoadRequested);
        InputQueue.BeginFrame();
        Run(FramePhase.Input);
        LogConsole.Guard(EventSystem.Update);
        Schedule.RunStarts();
        Schedule.RunUpdates();
        Run(FramePhase.Update);
        Routines.Resume(isEndOfFrame: false);
        Run(FramePhase.Animation);
        Schedule.RunAfterUpdates();
        Run(FramePhase.AfterUpdate);
        SceneObject.DestroyDoomed();
        LogConsole.Guard(Layout.Flush);
        Run(FramePhase.Layout);
        Run(FramePhase.Draw);
        Routines.Resume(isEndOfFrame: true);
        Run(FramePhase.EndOfFrame);
        SceneObject.DestroyDoomed();
    }

    /// <summary>Destroys the scene and returns the engine to its first moment, on the given clock.</summary>
    public static void Reset(TimeProvider? clock = null)
    {
        Scenes.Reset();
        SceneObject.DestroyDoomed();
        Schedule.Reset();
        Routines.Reset();
        Posted.Clear();
        InputQueue.Reset();
        EventSystem.Reset();
        Layout.Reset();
        Application.Reset();
        Screen.Reset();
        QualitySettings.Reset();
        Time.Reset(clock ?? TimeProvider.System);
        Resetting?.Invoke();
        LogConsole.Reset();
    }

    private static void RunPosted()
    {
        for (int left = Posted.Count; left > 0 && Posted.TryDequeue(out var action); left--)
            LogConsole.Guard(action);
    }

    private static void Run(FramePhase phase)
    {
        var systems = Systems[(int)phase];
        for (int i = 0; i < systems.Count; i++)
            LogConsole.Guard(systems[i]);
    }
}
