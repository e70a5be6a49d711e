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

    /// <summary>The server could not read or write what it keeps about the player.</summary>
    StorageFailed,
}
