namespace Game;

/// <summary>The keys of a match's state machine. Their values overlap those of <see cref="AppState"/>: never compare the two.</summary>
public sealed class GameState(string name, int value) : State(name, value)
{
    public static readonly GameState Prepare = new("prepare", 3);
    public static readonly GameState Ready = new("ready", 4);
    public static readonly GameState Battle = new("battle", 5);
    public static readonly GameState DisposedGame = new("disposedGame", 6);
    public static readonly GameState InitFromSnapshotGame = new("initFromSnapshotGame", 7);
    public static readonly GameState ReconnectMatch = new("reconnectMatch", 8);

    /// <summary>What the key's action reads on entry.</summary>
    public object? Arg { get; set; }

    public static GameState GetReconnectMatchState(bool isNeedToReceiveStatus)
    {
        ReconnectMatch.Arg = isNeedToReceiveStatus;
        return ReconnectMatch;
    }
}
