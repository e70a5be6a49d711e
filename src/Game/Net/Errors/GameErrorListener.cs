using MatchPackets = Protocol.Packets.Match;
using PlayerPackets = Protocol.Packets.Player;

namespace Game.Net;

/// <summary>Says what happens when the server refuses a request of the profile, a match, the wheel or the shop.</summary>
public sealed class GameErrorListener : IInitialize
{
    [Inject]
    private ErrorListener _listener;

    public override void Initialize()
    {
        base.Initialize();
        _listener.Add<ErrorChangeNameCommand, PlayerPackets.ChangeName>();
        _listener.Add<ErrorLeaveMatchCommand, MatchPackets.Get>();
        _listener.Add<ErrorReloadMatchCommand, MatchPackets.Actions.Send>();
        _listener.Add<ErrorReloadMatchCommand, MatchPackets.Actions.Ready>();
        _listener.Add<ErrorReloadMatchCommand, MatchPackets.Actions.HoldChess>();
        _listener.Add<ErrorReloadMatchCommand, MatchPackets.Actions.RoundWin>();
        _listener.Add<ErrorUpFigureCardLevelCommand, PlayerPackets.UpFigureCardLevel>();
        _listener.Add<ErrorFortuneSpinCommand, PlayerPackets.FortuneSpin>();
        _listener.Add<ErrorReserveLotCommand, Protocol.Packets.Purchase.ReserveLot>();
        _listener.Add<ErrorOpenChestCommand, PlayerPackets.OpenChest>();
        _listener.Add<ErrorLeaveMatchCommand, MatchPackets.StartCampaign>();
        // An error whose request id was not read keeps the key of its own type.
        _listener.Add(typeof(ErrorUnmatchedCommand), typeof(Protocol.Packets.ErrorPacket));
    }

    public override void Dispose() { }
}
