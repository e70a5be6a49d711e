namespace Tasks;

/// <summary>What a routine yields to wait or to change threads. While its own step reports true, it holds the task.</summary>
public class TaskInstruction : IEnumerator
{
    public virtual object? Current => null;

    public virtual bool MoveNext() => false;

    public virtual void Reset() { }
}

/// <summary>Skips passes of the tick pool, at least one.</summary>
public class TaskNextTick(int ticks = 1) : TaskInstruction
{
    private int _ticks = Math.Max(1, ticks);

    public override bool MoveNext() => --_ticks >= 0;
}

/// <summary>A <see cref="TaskNextTick"/> under another name: it skips the same passes.</summary>
public sealed class TaskSkipTick(int ticks) : TaskNextTick(ticks);

/// <summary>Waits in real time, which the game clock's scale does not touch.</summary>
public sealed class TaskWait(int milliseconds) : TaskInstruction
{
    private readonly long _finishTime = TickCounter.Milliseconds + milliseconds;

    public TaskWait(float seconds)
        : this((int)(seconds * 1000)) { }

    public int RemainigTime => (int)Math.Max(0, _finishTime - TickCounter.Milliseconds);
    public override object Current => RemainigTime;

    public override bool MoveNext() => RemainigTime > 0;

    public override string ToString() => $"{nameof(TaskWait)}:{RemainigTime}";
}

/// <summary>Ends the step without holding the task. The base of the instructions that change threads.</summary>
public class TaskBreak : TaskInstruction;

/// <summary>Resumes the routine on the main thread.</summary>
public sealed class TaskMainThread : TaskBreak;

/// <summary>Resumes the routine on a worker thread.</summary>
public sealed class TaskBackgroundThread : TaskBreak;

/// <summary>The empty routine with which an aborted task returns to the main thread.</summary>
public sealed class TaskAbort : TaskInstruction
{
    public static TaskAbort Instance { get; } = new();
}
