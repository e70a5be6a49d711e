using Packet;
using Protocol.Packets.Match;
using Actions = Protocol.Packets.Match.Actions;

namespace LocalServer.Matches;

/// <summary>The requests by which a person finds a match, plays it, leaves it and reads its report.</summary>
internal sealed class MatchRequests(Matchmaker matchmaker)
{
    public void Register(RequestRouter router)
    {
        router.On<Search>((account, _) => Search(account));
        router.On<CancelSearch>((account, _) => matchmaker.Remove(account));
        router.On<Actions.Leave>((account, _) => Leave(account));
        router.On<GetReport>(SendReport);
        router.On<Get>((account, _) => Watch(account));

        OnSeat<Actions.Send>(router, (seat, request) => seat.Match.Act(seat, request.Actions ?? []));
        OnSeat<Actions.HoldChess>(router, (seat, request) => seat.Match.Hold(seat, request.Position, request.IsOn));
        OnSeat<Actions.Ready>(router, (seat, request) => seat.Match.SetReady(seat, request.IsOn));
        OnSeat<Actions.RoundWin>(router, (seat, request) => seat.Match.CheckHash(seat, request.Hash));
        OnSeat<SendMessage>(router, (seat, request) => seat.Match.Chat(seat, request.Type, request.Text));
    }

    /// <summary>
    /// A request that crossed the end of its match is dropped. The client is on its way to the report, and a refusal
    /// would send it back to the board.
    /// </summary>
    private static void OnSeat<T>(RequestRouter router, Action<Seat, T> handler)
        where T : ClientPacket =>
        router.On<T>(
            (account, request) =>
            {
                if (account.GameStatus != GameStatus.PendingReport)
                    handler(SeatOf(account), request);
            }
        );

    private static Seat SeatOf(Account account) =>
        account switch
        {
            { GameStatus: GameStatus.InGame, Seat: { } seat } => seat,
            { GameStatus: GameStatus.PendingReport } => throw new Refusal(ErrorType.MATCH_FINISHED),
            _ => throw new Refusal(ErrorType.MATCH_NOT_FOUND),
        };

    private static void Watch(Account account)
    {
        var seat = SeatOf(account);
        seat.Match.Watch(seat);
    }

    private static void Leave(Account account)
    {
        var hasCrossedEnd = account is { GameStatus: GameStatus.PendingReport, Seat.Match.IsOver: true };
        account.GameStatus = GameStatus.Lobby;
        account.Seat?.Match.Leave(account.Seat);

        // The news of the match's end reaches the client in the lobby, and must not be the last word on its status.
        if (hasCrossedEnd)
            account.SendStatus();
    }

    private static void SendReport(Account account, GetReport request)
    {
        if (account.Seat is not { } seat || seat.Match.Info.MatchID != request.MatchId)
            throw new Refusal(ErrorType.MATCH_NOT_FOUND);

        var wasInLobby = account.GameStatus == GameStatus.Lobby;
        Refusal.Unless(MatchDirectory.TryFree(account), ErrorType.MATCH_PLAYER_ALIVE);

        // The client takes a complete report as its return to the lobby; after any other it waits to be told of the end.
        if (!wasInLobby && !seat.Match.IsOver)
            account.GameStatus = GameStatus.PendingReport;

        account.Send(seat.Match.Report());
        account.Send(Profiles.InfoOf(account));
    }

    private void Search(Account account)
    {
        if (MatchDirectory.TryFree(account))
            matchmaker.Add(account);
        else
            account.SendStatus();
    }
}
