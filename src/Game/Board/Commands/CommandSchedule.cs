namespace Game.CommandProcessors;

/// <summary>
/// A timeline's pending commands in playing order. An appended batch waits as it came, and each of its commands is linked in only
/// when playback reaches it, in the place of a finished one: a battle then needs as many as run at once, not all its thousands.
/// </summary>
internal sealed class CommandSchedule(Dictionary<CommandType, CommandProcessor> processors)
{
    private readonly LinkedList<Command> _linked = [];
    private readonly Stack<LinkedListNode<Command>> _finished = [];

    // Everything that waits comes after everything that is linked.
    private Batch? _waiting;
    private int _nextWaiting;

    public int Count => _linked.Count + WaitingCount;

    public LinkedListNode<Command>? First => _linked.First ?? LinkNext();

    private int WaitingCount => (_waiting?.Commands.Count ?? 0) - _nextWaiting;

    public LinkedListNode<Command>? After(LinkedListNode<Command> node) => node.Next ?? LinkNext();

    /// <param name="commands">Read as playback goes on, so it must stay as it is until played or cleared.</param>
    public void Append(List<CommandInfo> commands, float timeOffset, Type source)
    {
        LinkAll();
        (_waiting, _nextWaiting) = (new Batch(commands, timeOffset, source), 0);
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
        _finished.Push(node);
    }

    public void Remove(Command command) => _linked.Remove(command);

    public Command[] ToArray()
    {
        LinkAll();
        return [.. _linked];
    }

    public void Clear()
    {
        _linked.Clear();
        _finished.Clear();
        (_waiting, _nextWaiting) = (null, 0);
    }

    private void LinkAll()
    {
        while (WaitingCount > 0)
            LinkNext();
    }

    private LinkedListNode<Command>? LinkNext()
    {
        if (_waiting is null || WaitingCount <= 0)
            return null;

        var node = MakeNode(_waiting.Commands[_nextWaiting++], _waiting.TimeOffset, _waiting.Source);
        _linked.AddLast(node);
        return node;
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
