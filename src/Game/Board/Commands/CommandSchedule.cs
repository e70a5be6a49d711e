namespace Game.CommandProcessors;

/// <summary>
/// A timeline's pending commands in playing order. An appended batch waits as it came, and each of its commands is linked in only
/// when playback reaches it, in the place of a finished one: a battle then needs as many as run at once, not all its thousands.
/// </summary>
internal sealed class CommandSchedule(Dictionary<CommandType, CommandProcessor> processors)
{
    private readonly LinkedList<Command> _linked = [];
    private readonly Stack<LinkedListNode<Command>> _finished = [];

    // Places in the waiting batch of commands that were run before playback reached them.
    private readonly HashSet<int> _completedEarly = [];

    // Everything that waits comes after everything that is linked.
    private Batch? _waiting;
    private int _nextWaiting;

    public int Count => _linked.Count + WaitingCount - _completedEarly.Count;

    public LinkedListNode<Command>? First => _linked.First ?? LinkNext();

    private int WaitingCount => (_waiting?.Commands.Count ?? 0) - _nextWaiting;

    public LinkedListNode<Command>? After(LinkedListNode<Command> node) => node.Next ?? LinkNext();

    /// <param name="commands">Read as playback goes on, so it must stay as it is until played or cleared.</param>
    public void Append(List<CommandInfo> commands, float timeOffset, Type source)
    {
        LinkAll();
        (_waiting, _nextWaiting) = (new Batch(commands, timeOffset, source), 0);
        _completedEarly.Clear();
    }

    /// <summary>Puts a command before the first one that is to run later.</summary>
    public void Insert(CommandInfo info, float timeOffset, Type source)
    {
        var node = MakeNode(info, timeOffset, source);
        var later = First;
        while (later is not null && CommandComparer.Instance.Compare(node.Value, later.Value) >= 0)
            later = After(later);

        if (later is null)
            _linked.AddLast(node);
        else
            _linked.AddBefore(later, node);
    }

    public void Finish(LinkedListNode<Command> node)
    {
        _linked.Remove(node);
        node.Value.Release();
        _finished.Push(node);
    }

    public void Remove(Command command)
    {
        if (_linked.Remove(command))
            command.Release();
    }

    public Command[] ToArray()
    {
        LinkAll();
        return [.. _linked];
    }

    public void Clear()
    {
        foreach (var command in _linked)
            command.Release();
        _linked.Clear();
        _finished.Clear();
        (_waiting, _nextWaiting) = (null, 0);
        _completedEarly.Clear();
    }

    /// <summary>The priority of a player's first command of a type, linked or waiting.</summary>
    public int? PriorityOfFirst(int playerId, CommandType type)
    {
        foreach (var command in _linked)
        {
            if (command.PlayerId == playerId && command.Type == type)
                return command.Priority;
        }
        for (int i = _nextWaiting; _waiting is { } batch && i < batch.Commands.Count; i++)
        {
            if (
                !_completedEarly.Contains(i)
                && batch.Commands[i] is { } info
                && info.PlayerId == playerId
                && info.Type == type
            )
                return info.Priority;
        }
        return null;
    }

    /// <summary>
    /// Hands a player's commands of lower priority, in playing order, to <paramref name="complete"/>, and takes off those that it
    /// completes. Waiting ones are run without being linked in, so that this makes no command for each that the batch holds.
    /// </summary>
    public void CompleteBefore(int playerId, int priority, Func<Command, bool> complete)
    {
        for (var node = _linked.First; node is not null; )
        {
            var (command, next) = (node.Value, node.Next);
            if (
                command.PlayerId == playerId
                && command.Priority < priority
                && complete(command)
                && node.List == _linked
            )
                Finish(node);
            node = next;
        }

        var batch = _waiting;
        for (int i = _nextWaiting; batch is not null && _waiting == batch && i < batch.Commands.Count; i++)
        {
            var info = batch.Commands[i];
            if (info.PlayerId != playerId || info.Priority >= priority || _completedEarly.Contains(i))
                continue;

            var node = MakeNode(info, batch.TimeOffset, batch.Source);
            if (complete(node.Value) && _waiting == batch)
                _completedEarly.Add(i);
            node.Value.Release();
            _finished.Push(node);
        }
    }

    private void LinkAll()
    {
        while (WaitingCount > 0)
            LinkNext();
    }

    private LinkedListNode<Command>? LinkNext()
    {
        while (_waiting is { } batch && WaitingCount > 0)
        {
            int place = _nextWaiting++;
            if (_completedEarly.Remove(place))
                continue;

            var node = MakeNode(batch.Commands[place], batch.TimeOffset, batch.Source);
            _linked.AddLast(node);
            return node;
        }
        return null;
    }

    private LinkedListNode<Command> MakeNode(CommandInfo info, float timeOffset, Type source)
    {
        if (!_finished.TryPop(out var node))
            return new(new Command(processors[info.Type], info, timeOffset, source));

        node.Value.Reset(processors[info.Type], info, timeOffset, source);
        return node;
    }

    private sealed record Batch(List<CommandInfo> Commands, float TimeOffset, Type Source);
}
