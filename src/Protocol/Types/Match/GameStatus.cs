namespace Protocol.Types;

/// <summary>Where the server sees the player.</summary>
public enum GameStatus
{
    Lobby = 0,
    InGame = 1,
    PendingReport = 2,
}
