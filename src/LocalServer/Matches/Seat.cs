namespace LocalServer.Matches;

/// <summary>One player's place in a match.</summary>
public sealed class Seat
{
    internal Seat(Match match, MatchPlayer player, Market market, Account? account)
    {
        Match = match;
        Player = player;
        Market = market;
        Account = account;
    }

    public Match Match { get; }

    /// <summary>The player's entry of the live snapshot.</summary>
    public MatchPlayer Player { get; }

    public Market Market { get; }

    /// <summary>Who plays for a seat without a person. With nobody, the seat keeps its board and is always ready.</summary>
    public Bot? Controller { get; set; }

    public int Id => Player.PlayerInfo.PlayerID;

    public bool IsHuman => Account is not null;

    /// <summary>The seat's line of the report, once its match is over.</summary>
    public ReportPlayer? Outcome { get; internal set; }

    internal Account? Account { get; }

    /// <summary>Whether the client has a snapshot, and is sent every change to it.</summary>
    internal bool IsWatching { get; set; }

    /// <summary>Whether the client's copy holds actions that were refused, and it has not fetched the match since.</summary>
    internal bool IsOutOfStep { get; set; }
}
