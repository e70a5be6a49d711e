namespace Brackwynd;

/// <summary>What the command line asks for.</summary>
/// <param name="Port">The local server's port; 0 takes any that is free.</param>
/// <param name="Server">The base address of a server to play against instead of the local one.</param>
internal sealed record Options(bool Serve, int Port, Uri? Server, string DataFolder, string[] Flags, bool Verbose);

/// <summary>The program cannot start, for a reason that the user can mend. The message is all that is shown.</summary>
internal sealed class StartException(string message) : Exception(message);
