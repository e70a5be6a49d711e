using Microsoft.Data.Sqlite;
using Protocol.Classes.Player;

namespace LocalServer.Matches;

/// <summary>The running matches.</summary>
public sealed class MatchDirectory
{
    private readonly ServerContext _context;
    private readonly Profiles _profiles;
    private readonly List<Match> _running = [];

    internal MatchDirectory(ServerContext context, Profiles profiles)
    {
        _context = context;
        _profiles = profiles;
    }

    /// <summary>A match is set up, and nobody has been told of it yet.</summary>
    public event Action<Match>? Created;

    /// <summary>The running match that a person has joined last.</summary>
    public Match? Of(int playerId) => _running.FindLast(match => match.Seats.Any(seat => seat.Account?.Id == playerId));

    /// <summary>Starts a match without people, by which the game's balance can be measured.</summary>
    public Match StartAmongBots() =>
        StartMultiplayer([], BotIdentities.Invent(_context, MultiplayerMatch.SeatCount, new ShortPlayer { Level = 1 }));

    /// <summary>Takes a player out of a match that is over for them, which they may have left without a word.</summary>
    /// <returns>False while they are still fighting.</returns>
    internal static bool TryFree(Account account)
    {
        if (account.Seat is not { } seat)
            return true;

        seat.Match.TryConcludeFallen(seat);
        if (seat.Outcome is null)
            return false;

        seat.IsWatching = false;
        account.GameStatus = GameStatus.Lobby;
        return true;
    }

    internal Match StartMultiplayer(IEnumerable<Account> people, IEnumerable<ShortPlayer> bots) =>
        Start(new MultiplayerMatch(_context, _profiles, people, bots));

    internal Match Start(Match match)
    {
        _running.Add(match);
        Created?.Invoke(match);
        _context.Log(ServerLogLevel.Info, $"Match {match.Info.MatchID} started ({match.Info.Type})");
        foreach (var seat in match.Seats)
        {
            if (seat.Account is not { } account)
                continue;

            account.Seat = seat;
            account.GameStatus = GameStatus.InGame;
            account.SendStatus();
        }
        return match;
    }

    /// <summary>
    /// Tries once more to store the pays that the store has not taken, as the server stops.
    /// </summary>
    /// <returns>What could not be kept, in one line, or null when all was.</returns>
    internal string? PayAtStop()
    {
        SqliteException? failure = null;
        foreach (var match in _running.Where(match => match.Owes))
        {
            match.PayOwed();
            failure ??= match.TakeUnstored();
        }
        var lost = _running
            .Where(match => match.Owes)
            .Select(match => $"match {match.Info.MatchID} for player {string.Join(", ", match.OwedTo)}")
            .ToArray();
        return lost.Length == 0
            ? null
            : $"The server stops with the pay of {string.Join("; ", lost)} not stored ({failure?.Message.TrimEnd('.')}): "
                + "it is lost.";
    }

    internal void Update()
    {
        SqliteException? unstored = null;
        foreach (var match in _running)
        {
            try
            {
                match.PayOwed();
                match.Update();
            }
            catch (Exception failure)
            {
                _context.Log(ServerLogLevel.Error, $"Match {match.Info.MatchID} cannot go on: {failure}");
                match.ForgetOwed();
                match.Finish();
            }
            unstored ??= match.TakeUnstored();
        }
        _running.RemoveAll(match => match.IsOver && !match.Owes);

        // What the store did not take is paid again on the next tick, and told of once.
        if (unstored is not null)
            throw unstored;
    }
}
