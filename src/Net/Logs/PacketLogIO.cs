namespace Net.Logs;

/// <summary>Whether a logged packet was received or sent.</summary>
public enum PacketLogIO
{
    In,
    Out,
}
