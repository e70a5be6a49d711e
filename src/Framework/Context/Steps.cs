namespace Context;

/// <summary>A step sequence does one piece of work per advance; whoever advances it decides when a frame passes.</summary>
public static class Steps
{
    public static void RunToEnd(this IEnumerable steps)
    {
        foreach (object? _ in steps) { }
    }
}
