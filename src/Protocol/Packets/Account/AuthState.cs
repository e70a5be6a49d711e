namespace Protocol.Packets.Account;

/// <summary>The result of a login.</summary>
public enum AuthState
{
    Ok = 0,
    WrongPlayerID = 1,
    SessionExpired = 2,
    BadAuthKey = 3,
    UndefinedError = 4,
}
