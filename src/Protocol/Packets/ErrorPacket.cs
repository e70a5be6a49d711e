/*
 * Gives the inherited Code a typed view: Type only casts, so the two cannot disagree.
 */
using Packet;
using Protocol.Types;

namespace Protocol.Packets;

/// <summary>The refusal of a request.</summary>
public class ErrorPacket : Error
{
    public ErrorPacket() { }

    public ErrorPacket(ErrorType type) => Type = type;

    public ErrorType Type
    {
        get => (ErrorType)Code;
        set => Code = (int)value;
    }
}
