using Packet;
using Protocol.Packets;
using Protocol.Types;

namespace Net;

/// <summary>The dispatcher of error replies, whose commands hang on the type of the request that failed.</summary>
public class ErrorListener : NetHandler
{
    /// <summary>Refusals that ordinary play can cause, and that are not worth a notice.</summary>
    private readonly HashSet<ErrorType> _forbiddenErrors =
    [
        ErrorType.INVALID_PACKET,
        ErrorType.MATCH_CHESS_NOT_AVAILABLE_IN_MARKET,
        ErrorType.MATCH_INVALID_ROUND_STATE,
        ErrorType.MATCH_MERGE_CHESS_NOT_AVAILABLE,
        ErrorType.MATCH_CHESS_HOLD,
    ];

    [Inject]
    private IErrorDisplay _display;

    public void Add<TCommand, TPacket>()
        where TCommand : INetCommand<ErrorPacket>, new()
        where TPacket : ClientPacket => Add(typeof(TCommand), typeof(TPacket));

    /// <summary>The default handling of an error reply as it was dispatched.</summary>
    public void Default(string key, object value, object? error) => Default((ErrorPacket)value);

    public void Default(ErrorPacket errorPacket)
    {
        if (!_forbiddenErrors.Contains(errorPacket.Type))
            _display.Show(errorPacket);
    }
}
