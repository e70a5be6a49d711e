namespace Tasks;

/// <summary>A prepared task that calls a function once and keeps its value.</summary>
public sealed class FuncTask<T> : Task<T>
{
    public FuncTask(Func<T> function) => Enumerator = new TaskThreadFuncWrapper<T>(function, this);

    public FuncTask(Func<Task<T>, T> function) => Enumerator = new TaskThreadFuncWrapper<T>(function, this);
}
