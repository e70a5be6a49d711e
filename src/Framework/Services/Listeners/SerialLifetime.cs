namespace Utils;

/// <summary>
/// A lifetime that is begun anew and ended again, such as a screen's while it is shown. The current one begins on
/// first use, and ending it leaves the next use a fresh one, so an owner subscribes with <see cref="Current"/> and
/// only ever ends it.
/// </summary>
public sealed class SerialLifetime
{
    private Lifetime? _current;

    public Lifetime Current => _current ??= new Lifetime();

    public bool IsActive => _current is not null;

    /// <summary>
    /// Makes the current lifetime now, with room for <paramref name="endings"/> subscriptions, for an owner that is made
    /// ahead of the frame in which it subscribes; one that stands made is left as it is.
    /// </summary>
    public SerialLifetime Ready(int endings = 1)
    {
        if (_current is null)
        {
            _current = new Lifetime();
            _current.Reserve(endings);
        }
        return this;
    }

    /// <summary>Ends what was subscribed since the last end, newest first.</summary>
    public void End()
    {
        var ending = _current;
        _current = null;
        ending?.Terminate();
    }
}
