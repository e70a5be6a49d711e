namespace LocalServer.Bots;

/// <summary>Plays a seat through the same checked actions as a person, one at a time and at a person's pace.</summary>
public sealed class Bot
{
    private const double ShortestPause = 0.5;
    private const double LongestPause = 1.5;

    private readonly Seat _seat;
    private readonly Random _random;
    private readonly Shopper _shopper;
    private readonly Captain _captain;
    private int _round;
    private DateTime _nextMove;

    internal Bot(Seat seat, Random random)
    {
        _seat = seat;
        _random = random;
        var appraiser = new Appraiser(seat.Match.Rules, seat.Player);
        _shopper = new Shopper(seat, appraiser, random);
        _captain = new Captain(seat.Match.Rules, seat.Player, appraiser);
    }

    /// <summary>Makes the moves that are due, or all that are left when in a hurry, and then gets ready.</summary>
    internal void Play(DateTime now, bool hurry)
    {
        var match = _seat.Match;
        if (_round != match.Info.Round)
        {
            _round = match.Info.Round;
            _nextMove = now + Pause();
            _shopper.StartRound();
        }

        while (hurry || now >= _nextMove)
        {
            if ((_captain.NextMove() ?? _shopper.NextAction()) is not { } action)
            {
                match.SetReady(_seat, true);
                return;
            }

            action.Step = _seat.Player.LastStep + 1;
            match.Act(_seat, action);
            _nextMove += Pause();
        }
    }

    private TimeSpan Pause() => TimeSpan.FromSeconds(double.Lerp(ShortestPause, LongestPause, _random.NextDouble()));
}
