namespace Tasks;

/// <summary>The log channel of the task scheduler.</summary>
public enum TaskChannel
{
    Task,
}
