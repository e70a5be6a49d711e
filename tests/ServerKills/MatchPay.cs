using Packet;
using Protocol.Types;
using MatchPackets = Protocol.Packets.Match;
using Player = Protocol.Packets.Player;

namespace ServerKills;

/// <summary>
/// A multiplayer match's pay with a level-up. The account starts a point of experience short of its next level, and
/// plays nothing, readying every round, until the battle in which it has one heart left. There it asks for its report,
/// which settles its fall: the place's gold and experience, the level and the level's reward. The kill falls in that
/// request; the account must then hold none of it or all of it.
/// </summary>
internal sealed class MatchPay() : PaidAction("a match's pay with a level-up")
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    private long _matchId;

    // The fall is settled and paid in the request, with several stores.
    public override double UsualAnswerMilliseconds => 30;

    // A restart would end the match.
    public override bool MayStartAfresh => false;

    /// <summary>Sets the experience short of the next level in the stopped server's file, and plays to the last battle.</summary>
    public override bool Ready(Account account)
    {
        var next = account.Info.PlayerLevels.First(level => level.Level == account.Holdings.Of("level") + 1);
        account.WhileStopped(() =>
            Holdings.SetExperience(account.DataFolder, account.Login.PlayerID, next.Experience - 1)
        );

        var line = account.Line;
        var from = line.Mark;
        line.Send(new MatchPackets.Search());
        var started = line.Await(from, packet => packet is Player.Status { GameStatus: GameStatus.InGame }, Patience);
        if (started is not { } index)
            return false;
        _matchId = ((Player.Status)line.Since(index, index + 1)[0]).MatchId;
        // The match's news comes to those who watch it.
        line.Send(new MatchPackets.Get());

        // The match is polled, which tells its state and the hearts; each preparation is cut short by readying.
        var deadline = DateTime.UtcNow + Patience;
        var readied = -1;
        while (DateTime.UtcNow < deadline)
        {
            var match = line.AskFor<MatchPackets.Info>(new MatchPackets.Get());
            var own = match.Players.Single(player => player.PlayerInfo.PlayerID == account.Login.PlayerID);
            if (match.State == RoundState.Prepare && readied != match.Round)
            {
                line.Send(new MatchPackets.Actions.Ready { IsOn = true });
                readied = match.Round;
            }
            else if (match.State == RoundState.Battle && own.Hp <= 1)
            {
                return true;
            }
            Thread.Sleep(100);
        }
        return false;
    }

    public override ClientPacket Request(Account account) => new MatchPackets.GetReport { MatchId = _matchId };

    /// <summary>Every line grows, and the level by one with its reward, each of which holds a chest.</summary>
    public override bool IsWhole(Holdings change, Holdings before, Account account) =>
        change.Of("level") == 1
        && change.Of("experience") > 0
        && change.Any(line => line.Key.StartsWith("Chest/", StringComparison.Ordinal) && line.Value >= 1)
        && change.All(line => line.Value > 0 && Paid.Contains(line.Key.Split('/')[0]));

    private static readonly string[] Paid = ["level", "experience", "rating", "Gold", "Crystal", "Chest", "Flag"];
}
