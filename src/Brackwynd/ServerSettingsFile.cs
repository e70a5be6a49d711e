using System.Text.Json;
using LocalServer;

namespace Brackwynd;

/// <summary>The optional server.json of the data folder, which sets what the local server gives new accounts.</summary>
internal sealed class ServerSettingsFile(string dataFolder) : DataFolderFile(dataFolder, "server.json")
{
    /// <summary>The options of the server that keeps its accounts in the data folder.</summary>
    /// <exception cref="StartException">The file cannot be read or holds what no server takes.</exception>
    public ServerOptions Read()
    {
        try
        {
            var members = Text is { } text ? JsonSerializer.Deserialize<Members>(text, Format) : null;
            members ??= new Members();
            return new ServerOptions
            {
                DataDirectory = DataFolder,
                NewAccountTutorialStep = members.NewAccountTutorialStep,
            };
        }
        catch (Exception fault)
            when (fault is JsonException or ArgumentException or IOException or UnauthorizedAccessException)
        {
            throw Unusable(fault);
        }
    }

    /// <param name="NewAccountTutorialStep">0 starts the tutorial; 2800 counts it as skipped.</param>
    private sealed record Members(int NewAccountTutorialStep = 0);
}
