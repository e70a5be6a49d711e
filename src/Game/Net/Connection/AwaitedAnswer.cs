namespace Game;

/// <summary>
/// A request whose answer the player waits on: the connection watches it, so that ten seconds without a message are
/// silence; a connection that closes ends it, as its answer can no longer come; and it has an end of its own, for an
/// answer that is lost while other messages still arrive.
/// </summary>
public static class AwaitedAnswer
{
    /// <summary>The silence limit of the connection, which no wait outlasts.</summary>
    public static readonly TimeSpan Limit = TimeSpan.FromSeconds(10);

    /// <param name="awaited">Ends when the answer has come, or the waiting window is gone.</param>
    /// <param name="what">The request, as the log names it.</param>
    /// <param name="noAnswer">Runs once, when the wait ends without the answer, with whether the connection closed,
    /// which then tells the player of itself.</param>
    public static void Watch(
        NetConnection connection,
        ITimer timer,
        Lifetime awaited,
        string what,
        Action<bool> noAnswer
    )
    {
        connection.AwaitReplies(awaited);
        var deadline = Time.Elapsed + Limit;
        var isOver = false;
        void End(bool closed)
        {
            if (isOver)
                return;
            isOver = true;
            if (!closed)
                Log.Info(Channel.Net, $"No answer to {what} for {Limit.TotalSeconds} seconds");
            noAnswer(closed);
        }
        connection.CLOSE.Subscribe(awaited, _ => End(closed: true));
        timer.TICK.Subscribe(
            awaited,
            () =>
            {
                if (Time.Elapsed >= deadline)
                    End(closed: false);
            }
        );
    }
}
