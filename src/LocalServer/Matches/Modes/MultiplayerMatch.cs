using Protocol.Classes;
using Protocol.Classes.Player;
using Protocol.Packets.Match;

namespace LocalServer.Matches;

/// <summary>Four players, people before bots, with every figure on sale and a clock on the prepare phase.</summary>
internal sealed class MultiplayerMatch : Match
{
    public const int SeatCount = 4;

    public MultiplayerMatch(
        ServerContext context,
        Profiles profiles,
        IEnumerable<Account> people,
        IEnumerable<ShortPlayer> bots
    )
        : base(context, profiles, MatchType.Multiplayer, context.Configuration.Info.Fight.Figures)
    {
        foreach (var account in people)
            AddSeat(account.Describe(), account);

        foreach (var bot in bots)
        {
            var seat = AddSeat(bot, account: null);
            seat.Controller = new Bot(seat, context.Random);
        }
    }

    private protected override DateTime? PrepareDeadline =>
        Info.StateTime.AddSeconds(Info.Round == 1 ? Rules.Info.FirstRoundPrepareTime : Rules.Info.PrepareTime);

    private protected override PvPWin CreateReport() => new();

    /// <summary>Besides the reward of the place, a flag for each player left behind, as far as the allowance goes.</summary>
    private protected override Item[] Settle(Account account, int place)
    {
        var rewards = Context.Configuration.PlaceRewards(place);
        var flags = Profiles.TakeFlags(account, SeatCount - place);
        return flags > 0 ? [.. rewards, new Item { Type = ItemType.Flag, Count = flags }] : [.. rewards];
    }
}
