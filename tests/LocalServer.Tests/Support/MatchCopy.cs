/*
 * Plays a match along on the client's side with the shared rule code and checks the outcome
 * against the server's snapshots. Follow takes the packets: echoes, ready states and player
 * statuses change Info, and a fight turns Info and the stored enemies into a result whose hash is
 * the reply. The next Snapshot ends the round by applying that result and comparing both states.
 * The enemies and the result are each cleared once used, so a packet that comes out of order fails
 * an assertion.
 */
using Fight;
using Packet;
using Protocol.Packets.Match;
using Protocol.Packets.Match.Actions;
using Protocol.Wire;
using Rules;
using Echo = Protocol.Packets.Match.Actions.Info;

namespace LocalServer.Tests.Support;

/// <summary>A client's own copy of a match, kept from the packets alone. Any difference from a snapshot fails the test.</summary>
internal sealed class MatchCopy(Snapshot info, MatchCardPlayer[] cards)
{
    /// <summary>
    /// Taken from the first snapshot and then carried through the match: leaving players and round
    /// ends work on this same list.
    /// </summary>
    private readonly List<int> _outList = Standings.GetOutList(info.Players);
    private int[]? _enemies;
    private RoundResult? _result;

    public Snapshot Info { get; } = info;

    public MatchRules Rules { get; } =
        new(TestServer.Configuration.Info.Match, TestServer.Configuration.Info.Fight, info.Type);

    /// <returns>What the client has to send in turn.</returns>
    public ClientPacket? Follow(ServerPacket packet)
    {
        switch (packet)
        {
            case Echo echo:
                Replay(echo);
                break;
            case PlayerReady ready:
                PlayerOf(ready.PlayerId).ReadyState = ready.ReadyState;
                break;
            case MatchPlayerStatus status:
                PlayerOf(status.PlayerId).PlayerStatus = status.Status;
                if (status.Status == PlayerStatus.Leave)
                    Standings.MarkOut(PlayerOf(status.PlayerId), _outList);
                break;
            case MatchEnemies enemies:
                _enemies = enemies.Enemies;
                // During Prepare the enemies are only stored, and the StateInfo that follows
                // starts the fight. In any other state the fight is calculated at once.
                return Info.State == RoundState.Prepare ? null : Fight();
            case StateInfo state:
                // Prepare to Ready is the one change accepted from this packet.
                Assert.Equal((RoundState.Prepare, RoundState.Ready), (Info.State, state.State));
                (Info.State, Info.StateTime) = (state.State, state.StateTime);
                return Fight();
            case Snapshot snapshot:
                EndRound(snapshot);
                break;
        }
        return null;
    }

    private MatchPlayer PlayerOf(int id) => Info.Players.Single(player => player.PlayerInfo.PlayerID == id);

    private void Replay(Echo echo)
    {
        Assert.Equal(Info.Round, echo.Round);
        var player = PlayerOf(echo.PlayerId);
        foreach (var action in echo.Actions)
        {
            // LastStep goes up before the comparison: after step 4 the echo must begin with 5, and
            // a gap or a repeat fails.
            Assert.Equal(++player.LastStep, action.Step);
            Assert.True(Rules.TryApply(player, action));
        }
    }

    private RoundWin Fight()
    {
        Assert.NotNull(_enemies);
        _result = RoundResult.Calculate(Info, _enemies, Rules.FightInfo, cards, Rules.Info.ReadyTime);
        // A second fight without fresh enemies then fails the assertion above.
        _enemies = null;
        return new RoundWin { Hash = _result.Hash };
    }

    private void EndRound(Snapshot snapshot)
    {
        Assert.NotNull(_result);
        RoundEnd.ApplyResult(Info, Rules.Info, _result, _outList);
        // Only a lower bound is checked for the time. The exact time and the UID are then taken
        // from the snapshot, so the final comparison does not test them.
        Assert.True(snapshot.StateTime >= Info.StateTime, "No snapshot comes before the last fight's end");
        (Info.StateTime, Info.UID, _result) = (snapshot.StateTime, snapshot.UID, null);

        if (Info.Type == Protocol.Types.MatchType.Campaign)
        {
            // In a campaign these four values of the player at index 1 come from the snapshot, so
            // the comparison below cannot find a difference in them.
            var (own, sent) = (Info.Players[1], snapshot.Players[1]);
            (own.Actors, own.Level, own.Experience, own.Stars) = (sent.Actors, sent.Level, sent.Experience, sent.Stars);
        }
        Assert.Equal(PacketJson.Write(snapshot), PacketJson.Write(Info));
    }
}
