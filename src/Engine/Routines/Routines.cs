using System.Collections;

namespace Engine;

/// <summary>Resumes all running routines, in the order they were started.</summary>
public static class Routines
{
    private static readonly List<Routine> Running = [];

    /// <summary>Runs a routine at once up to its first yield. Without an owner it lives until it ends or is stopped.</summary>
    public static Routine Start(IEnumerator steps, Component? owner = null)
    {
        var routine = new Routine(steps, owner);
        if (owner is not null && (owner.IsDestroyed || !owner.Node.IsActiveInHierarchy))
        {
            LogConsole.Warning($"A routine was not started, because {owner} is not active.");
            routine.Stop();
            return routine;
        }
        Running.Add(routine);
        routine.Begin();
        return routine;
    }

    internal static void StopAllOf(Component owner)
    {
        foreach (var routine in Running)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    internal static void Resume(bool isEndOfFrame)
    {
        for (int i = 0, count = Running.Count; i < count && i < Running.Count; i++)
            Running[i].ResumeIfDue(isEndOfFrame);
        Running.RemoveAll(static routine => routine.IsDone);
    }

    internal static void Reset()
    {
        Running.ForEach(routine => routine.Stop());
        Running.Clear();
    }
}
