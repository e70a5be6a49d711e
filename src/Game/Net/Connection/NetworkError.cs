namespace Game.States;

public enum NetworkError
{
    /// <summary>The server works, so the fault is the connection's.</summary>
    ConnectionFailed,

    /// <summary>The server is closed for maintenance.</summary>
    ConnectionBanned,

    /// <summary>There is no internet.</summary>
    NATTargetNotConnected,
    NotEnoughSpase,
}
