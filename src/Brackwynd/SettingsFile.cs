using System.Text.Json;
using System.Text.Json.Nodes;
using Game;

namespace Brackwynd;

/// <summary>The optional settings.json of the data folder, whose members are those of <see cref="ClientSettings"/>.</summary>
internal sealed class SettingsFile(string dataFolder) : DataFolderFile(dataFolder, "settings.json")
{
    /// <summary>The server that the file names, if it names one. Without a file nothing is parsed.</summary>
    public Uri? Server =>
        Text is null
            ? null
            : Read(members =>
                members[nameof(ClientSettings.Server)] is { } server
                    ? WebAddress(server.ToString())
                        ?? throw new JsonException("Server must be an http or https address.")
                    : null
            );

    public static Uri? WebAddress(string? text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;

    /// <summary>
    /// Reads the file at once, so that a faulty one is refused before the window opens, for a server that may be known only
    /// later. What the file leaves out is found under that server.
    /// </summary>
    public Func<Uri, ClientSettings> Reader()
    {
        // Whether the file is sound does not depend on the address. Where there is no file there is nothing to refuse,
        // and the first reading, which costs the most, is made on a worker while the window opens and the title plays.
        var probe = new Uri("http://127.0.0.1/");
        if (Text is null)
            _ = Task.Run(() => For(probe));
        else
            _ = For(probe);
        return For;
    }

    private ClientSettings For(Uri server) =>
        Read(members =>
        {
            members[nameof(ClientSettings.Server)] = server.AbsoluteUri;
            return members.Deserialize<ClientSettings>(Format) ?? new ClientSettings(server);
        });

    private T Read<T>(Func<JsonObject, T> read)
    {
        try
        {
            var root = JsonNode.Parse(Text ?? "{}", new() { PropertyNameCaseInsensitive = true });
            return read(root as JsonObject ?? throw new JsonException("It must hold one object."));
        }
        catch (Exception fault) when (fault is JsonException or ArgumentException)
        {
            throw Unusable(fault);
        }
    }
}
