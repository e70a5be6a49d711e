/*
 * Keeps one group of searching people and fills it up to the seats of a multiplayer match. Add and
 * Remove change the group at once, while Update, called repeatedly, finds one bot per step and at
 * last starts the match. Whoever is still searching is sent the new line-up after each change.
 */
using Protocol.Classes.Player;
using Protocol.Packets.Match;

namespace LocalServer.Matches;

/// <summary>
/// Gathers the people who search at the same time. Bots are found one by one for the seats that stay empty, and give
/// way to anybody who comes before the match starts.
/// </summary>
internal sealed class Matchmaker(ServerContext context, MatchDirectory matches)
{
    private static readonly TimeSpan StepTime = TimeSpan.FromSeconds(1);

    private readonly List<Account> _people = [];
    private ShortPlayer[] _bots = [];
    private int _botsFound;
    private DateTime _nextStep;

    /// <summary>
    /// People go first: with four seats, two people and three bots found, only two bots are seated.
    /// </summary>
    private IEnumerable<ShortPlayer> SeatedBots =>
        _bots.Take(Math.Min(_botsFound, MultiplayerMatch.SeatCount - _people.Count));

    public void Add(Account account)
    {
        if (_people.Count == 0)
        {
            // The first person opens a new search, so the bots and the clock of the last one are
            // replaced. One person needs at most three bots.
            _bots = BotIdentities.Invent(context, MultiplayerMatch.SeatCount - 1, account.Describe());
            _botsFound = 0;
            _nextStep = context.Now + StepTime;
        }

        if (!_people.Contains(account))
            _people.Add(account);
        Announce();
        if (_people.Count == MultiplayerMatch.SeatCount)
            StartMatch();
    }

    public void Remove(Account account)
    {
        if (_people.Remove(account))
            Announce();
    }

    public void Update()
    {
        if (_people.Count == 0 || context.Now < _nextStep)
            return;

        // Counted from the step that was due, not from now, so a late tick does not delay the
        // later ones.
        _nextStep += StepTime;
        // With three bots, steps one to three each add one and the fourth starts the match,
        // leaving a last second for people to join.
        if (_botsFound == _bots.Length)
        {
            StartMatch();
        }
        else
        {
            _botsFound++;
            Announce();
        }
    }

    private void Announce()
    {
        var found = new SearchInfo { Players = [.. _people.Select(account => account.Describe()), .. SeatedBots] };
        foreach (var account in _people)
            account.Send(found);
    }

    private void StartMatch()
    {
        // Both lists are copied before the clearing, since SeatedBots depends on the number of
        // people and would otherwise count their seats as free.
        Account[] people = [.. _people];
        ShortPlayer[] bots = [.. SeatedBots];
        _people.Clear();
        matches.StartMultiplayer(people, bots);
    }
}
