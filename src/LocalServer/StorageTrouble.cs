using Microsoft.Data.Sqlite;

namespace LocalServer;

/// <summary>
/// Runs the server's timed changes, each in its own transaction. A store that fails on the clock is logged in one line
/// when it starts failing and in one more when it stores again, not on every tick.
/// </summary>
internal sealed class StorageTrouble(ServerContext context, AccountStore store)
{
    private readonly HashSet<string> _failing = [];

    /// <param name="what">What the work stores, as the log names it.</param>
    /// <param name="work">The change.</param>
    /// <param name="opensItsOwn">Whether the work opens transactions of its own, one for each of its parts.</param>
    public void Run(string what, Action work, bool opensItsOwn = false)
    {
        try
        {
            if (opensItsOwn)
                work();
            else
                store.Atomically(work);
            if (_failing.Remove(what))
                context.Log(ServerLogLevel.Info, $"The database in {Where()} stores {what} again");
        }
        catch (SqliteException failure)
        {
            if (_failing.Add(what))
                context.Log(
                    ServerLogLevel.Error,
                    $"The database in {Where()} failed while storing {what}: {failure.Message} Nothing of it was kept; "
                        + "the server tries again on its clock."
                );
        }
    }

    private string Where() => context.DataDirectory is { } folder ? Path.GetFullPath(folder) : "memory";
}
