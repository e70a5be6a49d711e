namespace Tasks;

/// <summary>Holds the main-thread tasks and steps each once per pass. Worker threads append to it when a task returns.</summary>
internal sealed class TaskTickThreadPool(SynchronizedList<Task> syncTaskList)
{
    private readonly List<EnumeratorWrapper> _list = new(32);
    private readonly SynchronizedQueue<EnumeratorWrapper> _arrivals = new(new LinkedQueue<EnumeratorWrapper>());

    public void Add(IEnumerator routine, Task task) => _arrivals.Enqueue(new EnumeratorWrapper(routine, task));

    /// <summary>One pass. A step that throws ends it; that routine counts as ended and its task completes in the next.</summary>
    public void Executer()
    {
        _list.RemoveAll(static entry => entry.HasLeft);
        for (int arrived = _arrivals.Count; arrived > 0; arrived--)
            _list.Add(_arrivals.Dequeue());

        for (int i = 0; i < _list.Count; i++)
            Visit(_list[i]);
    }

    private void Visit(EnumeratorWrapper entry)
    {
        var task = entry.Task;
        task.SetData(Task.Markers.CurrentThreadExecuterMarker, TaskThreadExecute.Main);
        if (task.State is TaskState.AbortRequested or TaskState.Aborted)
        {
            Finish(entry);
            task.SetData(Task.Markers.TaskStateMarker, TaskState.Aborted);
            task.OnAbort();
        }
        else if (task.State != TaskState.CompletedAndWait && entry.MoveNext())
        {
            task.Tick();
            task.SetData(Task.Markers.LastStateMarker, entry.Enumerator.Current);
            entry.HasLeft = task.LastState is TaskBackgroundThread;
            if (entry.HasLeft)
                task.Scheduler?.RunInBackgroundThread(entry.Enumerator, task);
        }
        else
        {
            task.SetData(Task.Markers.TaskStateMarker, TaskState.Completed);
            if (task.State != TaskState.Completed)
                return;
            Finish(entry);
            task.OnComplete();
        }
    }

    private void Finish(EnumeratorWrapper entry)
    {
        entry.HasLeft = true;
        syncTaskList.Remove(entry.Task);
    }

    /// <summary>A routine together with the instruction that holds it.</summary>
    private sealed class EnumeratorWrapper(IEnumerator enumerator, Task task)
    {
        private TaskInstruction? _instruction;
        private bool _ended;

        public IEnumerator Enumerator => enumerator;
        public Task Task => task;
        public bool HasLeft { get; set; }

        public bool MoveNext()
        {
            if (_ended)
                return false;
            if (_instruction?.MoveNext() == true)
                return true;

            // Set first, so that a step that throws leaves the routine ended.
            _ended = true;
            _ended = !enumerator.MoveNext();
            _instruction = _ended ? null : enumerator.Current as TaskInstruction;
            return !_ended;
        }
    }
}
