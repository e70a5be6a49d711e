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
    /// <param name="refused">The request, whose refusal is an answer too, that its own handling tells of.</param>
    /// <param name="answered">Runs when the request is refused.</param>
    public static void Watch(
        NetConnection connection,
        ITimer timer,
        Lifetime awaited,
        string what,
        Action<bool> noAnswer,
        Type? refused = null,
        Action? answered = null
    )
    {
        connection.AwaitReplies(awaited);
        if (refused is not null)
        {
            var key = Game.Net.Packet.GetKey(refused);
            connection.REFUSED.Subscribe(
                awaited,
                request =>
                {
                    if (request == key)
                        answered?.Invoke();
                }
            );
        }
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

/// <summary>
/// A request of one kind whose answer the player waits on, one at a time, watched as <see cref="AwaitedAnswer"/> tells:
/// an answer that does not come fails the connection, after which the game fetches afresh what the server holds.
/// </summary>
/// <param name="what">The request, as the log names it.</param>
/// <param name="request">Its type, whose refusal is an answer too.</param>
public sealed class AwaitedRequest(string what, Type request)
{
    private readonly SerialLifetime _awaited = new();

    /// <summary>Watches the request that is sent now; a context without a connection, as a test's, watches nothing.</summary>
    public void Begin(NetConnection? connection, ITimer? timer, ConnectionErrorGameManager? errors)
    {
        _awaited.End();
        if (connection is null || timer is null)
            return;
        AwaitedAnswer.Watch(
            connection,
            timer,
            _awaited.Current,
            what,
            closed =>
            {
                _awaited.End();
                if (!closed)
                    errors?.ShowError(NetworkError.ConnectionFailed);
            },
            request,
            _awaited.End
        );
    }

    /// <summary>The answer has come.</summary>
    public void End() => _awaited.End();
}
