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

    /// <summary>Whether the pointer is over the interface; while controls are locked they count as covering the screen.</summary>
    public static bool IsPointerOverUI() =>
        !EventSystem.Enabled || EventSystem.Raycast(Input.PointerPosition).Count > 0;

    /// <summary>Breaks all locks.</summary>
    public static void SetEnable()
    {
        Locks.Clear();
        EventSystem.Enabled = true;
    }
}
