namespace Game;

/// <summary>The keys of the application's state machine, from consent through login and loading to the lobby or a match.</summary>
public sealed class AppState(string name, int value) : State(name, value)
{
    public static readonly AppState PrivacyPolicy = new("privacyPolicy", 0);
    public static readonly AppState Connection = new("connection", 1);
    public static readonly AppState RequirementUpdate = new("requirementUpdate", 2);
    public static readonly AppState SendAnalytics = new("sendAnalytics", 3);
    public static readonly AppState Auth = new("auth", 4);
    public static readonly AppState Initialization = new("initialization", 5);
    public static readonly AppState Lobby = new("lobby", 6);
    public static readonly AppState Game = new("game", 7);
    public static readonly AppState ConnectionError = new("connectionError", 8);
    public static readonly AppState Restart = new("restart", 9);

    /// <summary>What the key's action reads on entry.</summary>
    public object? Arg { get; set; }

    public static AppState GetConnectionErrorState(NetworkError error, float timeAfterResume)
    {
        ConnectionError.Arg = new AppConnectionErrorStateData(error, timeAfterResume);
        return ConnectionError;
    }
}
