namespace Context;

/// <summary>When a link reaches the processors: the higher groups are processed first.</summary>
public enum LinkProcessPriority
{
    Low = -1,
    Normal = 0,
    High = 1,
}
