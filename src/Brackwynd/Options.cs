namespace Brackwynd;

/// <summary>What the command line asks for.</summary>
/// <param name="Port">The local server's port; 0 takes any that is free.</param>
/// <param name="Server">The base address of a server to play against instead of the local one.</param>
/// <param name="Developer">Starts on the developer's start screen.</param>
/// <param name="BattleScript">The local test battle's script file, instead of the one that ships with the game.</param>
internal sealed record Options(
    bool Serve,
    int Port,
    Uri? Server,
    string DataFolder,
    string[] Flags,
    bool Verbose,
    bool Developer = false,
    string? BattleScript = null
);

/// <summary>The program cannot start, for a reason that the user can mend. The message is all that is shown.</summary>
internal sealed class StartException(string message) : Exception(message);
