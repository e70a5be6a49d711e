/*
 * Carries out what a seat asks for during a match and tells the other seats about it. Act, Hold
 * and SetReady first refuse a player who is out, change the state, and then send what others must
 * see; a market goes only to its own seat. Watch and Disconnect switch IsWatching, which decides
 * whether Broadcast reaches a seat at all.
 */
using Protocol.Packets.Match;
using Actions = Protocol.Packets.Match.Actions;

namespace LocalServer.Matches;

// What a seat can do, whether a person or a bot sits in it.
public abstract partial class Match
{
    private const int MaxChatLength = 200;

    /// <summary>Sends the whole match, and every change from then on.</summary>
    internal void Watch(Seat seat)
    {
        // Off while the status changes, so this client does not get that change ahead of the
        // snapshot, which already contains it.
        seat.IsWatching = false;
        SetStatus(seat, PlayerStatus.Online);
        seat.IsWatching = true;
        seat.IsOutOfStep = false;

        Send(seat, new MatchCards { Players = Cards });
        Send(seat, Info);
        SendMarket(seat);
        // Pairings are decided as the prepare phase ends, so before that there are none to send
        // for this round.
        if (Info.State != RoundState.Prepare)
            Send(seat, new MatchEnemies { Enemies = _enemies });
    }

    internal void Disconnect(Seat seat)
    {
        seat.IsWatching = false;
        SetStatus(seat, PlayerStatus.Offline);
    }

    internal void Act(Seat seat, params MatchAction?[] actions)
    {
        RefuseIfOut(seat);
        var steps = new Referee(Rules, Info.State, seat).Apply(actions);

        Broadcast(
            new Actions.Info
            {
                Round = Info.Round,
                PlayerId = seat.Id,
                Actions = steps,
            }
        );
        // The broadcast steps go to all who watch, but the newly drawn slots are sent to this seat
        // alone.
        if (steps.Any(step => step is Actions.RollMarket))
            SendMarket(seat);
    }

    internal void Hold(Seat seat, int position, bool isOn)
    {
        RefuseIfOut(seat);
        // A position below 0 or past the last slot gives null and ends in the refusal.
        var slot =
            seat.Market.Slots.ElementAtOrDefault(position) ?? throw new Refusal(ErrorType.MATCH_INVALID_MARKET_SLOT);
        // Refill skips held slots, so a hold on an empty one would keep it empty in later rounds.
        slot.IsHold = isOn && slot.FigureId != 0;
    }

    internal void SetReady(Seat seat, bool isOn)
    {
        RefuseIfOut(seat);

        // A click that crossed the end of the phase does no harm, while a refusal would make the client reload.
        if (Info.State != RoundState.Prepare)
            return;

        // Readiness can be taken back until Update finds all living seats ready and decides the
        // fights.
        seat.Player.ReadyState = isOn ? ReadyState.Ready : ReadyState.Prepare;
        Broadcast(new PlayerReady { PlayerId = seat.Id, ReadyState = seat.Player.ReadyState });
    }

    internal void CheckHash(Seat seat, string? hash)
    {
        // There is no result to compare with until the first fights are decided.
        var expected = _result?.Hash ?? throw new Refusal(ErrorType.MATCH_INVALID_ROUND_STATE);
        if (hash == expected)
            ConfirmedHashes++;
        else if (!seat.IsOutOfStep)
            Context.Log(
                ServerLogLevel.Error,
                $"Match {Info.MatchID}, round {Info.Round}: the result of player {seat.Id} differs from {expected}"
            );
    }

    internal void Chat(Seat seat, MessageType type, string? text)
    {
        text = ShownText.Shown(text).Trim();
        Refusal.Unless(text.Length > 0, ErrorType.TEXT_EMPTY);
        // The "or" joins patterns, not conditions, so the length limit holds for all three types.
        Refusal.Unless(
            text.Length <= MaxChatLength && type is MessageType.Normal or MessageType.Short or MessageType.Emoji,
            ErrorType.INVALID_PACKET
        );
        Broadcast(
            new ChatMessage
            {
                PlayerId = seat.Id,
                Type = type,
                Text = text,
            }
        );
    }

    private static void RefuseIfOut(Seat seat) => Refusal.Unless(!seat.Player.IsOut(), ErrorType.MATCH_PLAYER_DEAD);

    private void SetStatus(Seat seat, PlayerStatus status)
    {
        // An unchanged status is not sent again. A player who is out keeps the last one, which is
        // why AnnounceLeavers sets Leave before it marks the player out.
        if (IsOver || seat.Player.IsOut() || seat.Player.PlayerStatus == status)
            return;

        seat.Player.PlayerStatus = status;
        Broadcast(new MatchPlayerStatus { PlayerId = seat.Id, Status = status });
    }
}
