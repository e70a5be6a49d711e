namespace Tasks;

/// <summary>The thread on which a step of a task runs.</summary>
public enum TaskThreadExecute
{
    Main,
    Background,
}
