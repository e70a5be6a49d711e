namespace Game.UI;

/// <summary>Locks all controls for as long as anybody holds a lock.</summary>
public static class EventSystemWrapper
{
    private static readonly HashSet<string> Locks = [];

    static EventSystemWrapper() => FrameLoop.Resetting += Locks.Clear;

    /// <summary>False takes the lock of that name, true gives it back.</summary>
    public static void SetEnable(string id, bool value)
    {
        if (value)
            Locks.Remove(id);
        else
            Locks.Add(id);

        EventSystem.Enabled = Locks.Count == 0;
    }

    /// <summary>Breaks all locks.</summary>
    public static void SetEnable()
    {
        Locks.Clear();
        EventSystem.Enabled = true;
    }
}
