namespace Utils;

/// <summary>
/// A lifetime that is begun anew and ended again, such as a screen's while it is shown. The current one begins on
/// first use, and ending it leaves the next use a fresh one, so an owner subscribes with <see cref="Current"/> and
/// only ever ends it.
/// </summary>
public sealed class SerialLifetime
{
    private Lifetime? _current;

    /// <summary>The lifetime made ahead for the use that follows the end of the current one.</summary>
    private Lifetime? _next;

    public Lifetime Current => _current ??= Begin();

    public bool IsActive => _current is not null;

    /// <summary>
    /// Makes ahead, with room for <paramref name="endings"/> subscriptions, the lifetime that the next use gets: the
    /// current one when none has begun, and otherwise the one that follows its end; one that stands made is left as it
    /// is. For an owner that is made, or that knows what comes, ahead of the frame in which it subscribes.
    /// </summary>
    public SerialLifetime Ready(int endings = 1)
    {
        if (_current is null)
            _current = Begin();
        else
            _next ??= new Lifetime();
        (_next ?? _current).Reserve(endings);
        return this;
    }

    /// <summary>Ends what was subscribed since the last end, newest first.</summary>
    public void End()
    {
        var ending = _current;
        _current = null;
        ending?.Terminate();
    }

    private Lifetime Begin()
    {
        var begun = _next ?? new Lifetime();
        _next = null;
        return begun;
    }
}
