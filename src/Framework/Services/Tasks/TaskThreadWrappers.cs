/*
 * Adapts plain delegates to the IEnumerator steps that a task's routine is made of. The action and
 * function wrappers make their call inside the first MoveNext and return false at once, while the
 * delay wrapper returns true once to expose its wait and calls on the second step. The chosen
 * constructor decides whether the delegate receives the task. Progress is stored before the
 * delegate runs, so a call that throws still counts as made.
 */
namespace Tasks;

/// <summary>A routine of one step that calls an action. An action that throws is not called again.</summary>
public sealed class TaskThreadActionWrapper : IEnumerator
{
    private readonly Action<Task>? _actionTask;
    private readonly Task? _task;
    private readonly Action? _action;
    private bool _completed;

    public TaskThreadActionWrapper(Action action) => _action = action;

    public TaskThreadActionWrapper(Action<Task> action, Task task) => (_actionTask, _task) = (action, task);

    public object? Current => null;

    public bool MoveNext()
    {
        if (_completed)
            return false;

        _completed = true;
        if (_actionTask is not null)
            _actionTask(_task!);
        else
            _action?.Invoke();
        return false;
    }

    /// <summary>
    /// Leaves _completed set, so the action stays used up even after a reset.
    /// </summary>
    public void Reset() { }
}

/// <summary>A routine that yields a wait first and then calls an action once.</summary>
public sealed class TaskThreadDelayActionWrapper : IEnumerator
{
    private readonly Action<Task>? _actionTask;
    private readonly Task? _task;
    private readonly Action? _action;
    private readonly TaskWait _wait;
    /// <summary>
    /// 0 before the first step, 1 while the wait is exposed, 2 once the action has been called.
    /// </summary>
    private byte _state;

    public TaskThreadDelayActionWrapper(Action action, int delayMilliseconds) =>
        (_action, _wait) = (action, new TaskWait(delayMilliseconds));

    public TaskThreadDelayActionWrapper(Action<Task> action, Task task, int delayMilliseconds) =>
        (_actionTask, _task, _wait) = (action, task, new TaskWait(delayMilliseconds));

    public object? Current => _state == 1 ? _wait : null;

    public bool MoveNext()
    {
        // The switch tests the old value while the field already holds the next: the first step
        // tests 0 and leaves 1, which makes Current return the wait.
        switch (_state++)
        {
            case 0:
                return true;
            case 1:
                if (_actionTask is not null)
                    _actionTask(_task!);
                else
                    _action?.Invoke();
                return false;
            default:
                // Pins the state; otherwise repeated steps would wrap the byte round to 0 and
                // start the routine again.
                _state = 2;
                return false;
        }
    }

    /// <summary>
    /// Unlike the other wrappers, this one runs again after a reset, with the same TaskWait object.
    /// </summary>
    public void Reset() => _state = 0;
}

/// <summary>A routine of one step that stores a function's value in its task's result.</summary>
public sealed class TaskThreadFuncWrapper<T> : IEnumerator
{
    private readonly Func<Task<T>, T>? _funcTask;
    private readonly Task<T> _task;
    private readonly Func<T>? _func;
    /// <summary>
    /// 1 selects the function that takes the task, 2 the one without arguments, and 3 matches no
    /// case, so later steps leave the result alone.
    /// </summary>
    private byte _state;

    public TaskThreadFuncWrapper(Func<Task<T>, T> function, Task<T> task) =>
        (_funcTask, _task, _state) = (function, task, 1);

    public TaskThreadFuncWrapper(Func<T> function, Task<T> task) => (_func, _task, _state) = (function, task, 2);

    public object? Current => null;

    public bool MoveNext()
    {
        switch (_state)
        {
            case 2:
                _state = 3;
                _task.Result = _func!();
                break;
            case 1:
                _state = 3;
                _task.Result = _funcTask!(_task);
                break;
        }

        return false;
    }

    public void Reset() { }
}
