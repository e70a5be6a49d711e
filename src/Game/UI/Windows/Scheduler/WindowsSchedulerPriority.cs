namespace Game.Managers;

/// <summary>A lower value is served first.</summary>
public enum WindowsSchedulerPriority
{
    High,
    Normal,
    Low,
}
