/*
 * Queues components for their start and keeps one roster for each per-frame hook. A component
 * enabled before its start goes to the queue; NotifyStart then adds it again as started, which
 * puts it in the rosters. A later enabling goes there directly, and disabling takes it out.
 */
using System.Reflection;

namespace Engine;

/// <summary>Knows which components wait for their start and which want a call every frame.</summary>
internal static class Schedule
{
    private static readonly Queue<Component> Starting = new();
    private static readonly Roster Updating = new("OnUpdate", static component => component.NotifyUpdate());
    private static readonly Roster AfterUpdating = new(
        "OnAfterUpdate",
        static component => component.NotifyAfterUpdate()
    );

    public static void Add(Component component, bool isStarted)
    {
        if (!isStarted)
        {
            Starting.Enqueue(component);
            return;
        }
        Updating.Add(component);
        AfterUpdating.Add(component);
    }

    /// <summary>
    /// The start queue is left alone: NotifyStart skips a component that is disabled or already
    /// started, so a second entry from repeated enabling has no effect.
    /// </summary>
    public static void Remove(Component component)
    {
        Updating.Remove(component);
        AfterUpdating.Remove(component);
    }

    /// <summary>Starts those that are waiting now; components that they bring to life wait for the next frame.</summary>
    public static void RunStarts()
    {
        for (int left = Starting.Count; left > 0 && Starting.TryDequeue(out var component); left--)
            component.NotifyStart();
    }

    public static void RunUpdates() => Updating.Run();

    public static void RunAfterUpdates() => AfterUpdating.Run();

    public static void Reset() => Starting.Clear();

    /// <summary>The components that override one hook, in the order they joined. It may change while it runs.</summary>
    private sealed class Roster(string hook, Action<Component> call)
    {
        private readonly Dictionary<Type, bool> _overrides = [];
        private readonly List<Component?> _members = [];

        public void Add(Component component)
        {
            if (Overrides(component.GetType()))
                _members.Add(component);
        }

        public void Remove(Component component)
        {
            // The slot is blanked, not removed, because a running loop would otherwise skip the
            // member that slides into it.
            if (Overrides(component.GetType()) && _members.IndexOf(component) is >= 0 and var index)
                _members[index] = null;
        }

        public void Run()
        {
            _members.RemoveAll(static member => member is null);
            // The count is taken first, so members added by a hook wait for the next run: with 3
            // members, one appended at index 3 is not called.
            for (int i = 0, count = _members.Count; i < count && i < _members.Count; i++)
            {
                if (_members[i] is { } member)
                    call(member);
            }
        }

        private bool Overrides(Type type)
        {
            if (_overrides.TryGetValue(type, out bool known))
                return known;
            // Finds the most derived version, so an override inherited from a class in between
            // counts too. The lookup runs once per type.
            var method = type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            return _overrides[type] = method?.DeclaringType != typeof(Component);
        }
    }
}
