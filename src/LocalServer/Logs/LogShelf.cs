/*
 * Serves one upload address and turns each accepted request into a new file. Answer runs its
 * checks in a fixed order (address, method, token, data folder, argument, path), and the first
 * that fails decides the reply, so nothing touches the disk until all have passed. Inside then
 * yields the target file, FreeName may pick another name for it, and TryCreate writes the body.
 * The class keeps no state of its own between requests.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using LocalServer.Web;

namespace LocalServer.Logs;

/// <summary>
/// Takes the logs that devices upload, into the folder "logs" of the data folder. An upload is a POST of the file's
/// bytes with a bearer token, and a JSON header whose "path" names the file under that folder.
/// </summary>
internal sealed class LogShelf(ServerContext context) : IWebPages
{
    public const string UploadPath = "/2/files/upload";
    public const string ArgumentHeader = "Dropbox-API-Arg";
    public const string FolderName = "logs";

    private const int MaxRenames = 1000;

    public WebAnswer? Answer(WebQuestion question)
    {
        // Null means the question is not for this page; a wrong method on the right address still
        // gets an answer.
        if (question.Address.AbsolutePath != UploadPath)
            return null;
        if (question.Method != "POST")
            return WebAnswer.MethodNotAllowed();
        if (!IsAuthorized(question.Header("Authorization")))
            return Error(401, "invalid_access_token");
        if (context.Options.DataDirectory is not { } data)
            return Error(503, "no_storage");
        // Argument gives null when "path" is missing or not a string. Only a JSON true turns
        // autorename on; the string "true" counts as false.
        if (Argument(question.Header(ArgumentHeader)) is not var (path, autorename))
            return Error(400, "invalid_argument");

        // Made absolute because Inside compares it as a text prefix with another full path.
        var folder = Path.GetFullPath(Path.Combine(data, FolderName));
        if (Inside(folder, path) is not { } file)
        {
            context.Log(ServerLogLevel.Warning, "Refused a log upload to a path outside the log folder");
            return Error(400, "malformed_path");
        }

        // The path may name nested folders, so they are created on demand; folders that exist
        // already are left as they are.
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        var stored = autorename ? FreeName(file) : file;
        if (stored is null || !TryCreate(stored, question.Body))
            return Error(409, "conflict");

        // The client learns the name in use, with forward slashes on each platform: "/a/b.txt" may
        // come back as "/a/b (1).txt".
        var shown = "/" + Path.GetRelativePath(folder, stored).Replace(Path.DirectorySeparatorChar, '/');
        context.Log(ServerLogLevel.Info, $"A log of {question.Body.Length} bytes was uploaded as {shown}");
        return WebAnswer.Json(
            200,
            new
            {
                name = Path.GetFileName(stored),
                path_display = shown,
                size = question.Body.Length,
            }
        );
    }

    private bool IsAuthorized(string? authorization)
    {
        const string Scheme = "Bearer ";
        // With no token configured, or an empty one, each upload is refused.
        if (context.Options.Logs.UploadToken is not { Length: > 0 } token)
            return false;
        if (authorization is null || !authorization.StartsWith(Scheme, StringComparison.OrdinalIgnoreCase))
            return false;

        // Hashing gives both sides the same length, as FixedTimeEquals returns early on unequal
        // lengths. The time taken thus does not tell how much of the token matched.
        return CryptographicOperations.FixedTimeEquals(
            SHA256.HashData(Encoding.UTF8.GetBytes(authorization[Scheme.Length..].Trim())),
            SHA256.HashData(Encoding.UTF8.GetBytes(token))
        );
    }

    /// <returns>The path, and whether a taken name may be changed rather than refused.</returns>
    private static (string Path, bool Autorename)? Argument(string? header) =>
        JsonObjects.Read<(string, bool)>(
            header,
            root =>
                root.TryGetProperty("path", out var path) && path.ValueKind == JsonValueKind.String
                    ? (
                        path.GetString()!,
                        root.TryGetProperty("autorename", out var rename) && rename.ValueKind == JsonValueKind.True
                    )
                    : null
        );

    /// <summary>The file that a path such as "/a/b.txt" names in the folder, or null for one that leads elsewhere.</summary>
    private static string? Inside(string folder, string path)
    {
        // A path of "/" alone fails here too, since it names no file.
        if (!path.StartsWith('/') || path.EndsWith('/'))
            return null;

        var parts = path[1..].Split('/');
        // An empty part comes from a double slash, as in "/a//b". Backslash and colon are tested
        // by name because the set of invalid characters differs by platform and on Unix contains
        // neither.
        if (
            parts.Any(part =>
                part is "" or "." or ".."
                || part.IndexOfAny(Path.GetInvalidFileNameChars()) >= 0
                || part.Contains('\\')
                || part.Contains(':')
            )
        )
            return null;

        var file = Path.GetFullPath(Path.Combine([folder, .. parts]));
        // The separator belongs to the prefix: without it a sibling such as "logs2" would pass as
        // being inside "logs".
        return file.StartsWith(folder + Path.DirectorySeparatorChar, StringComparison.Ordinal) ? file : null;
    }

    /// <summary>The file itself, or the first of "name (1).txt", "name (2).txt" and so on that is free.</summary>
    private static string? FreeName(string file)
    {
        var (folder, name, extension) = (
            Path.GetDirectoryName(file)!,
            Path.GetFileNameWithoutExtension(file),
            Path.GetExtension(file)
        );
        // Number 0 stands for the unchanged name, so up to 1001 names are tried before null, which
        // Answer reports as a conflict.
        for (var number = 0; number <= MaxRenames; number++)
        {
            var candidate = number == 0 ? file : Path.Combine(folder, $"{name} ({number}){extension}");
            if (!File.Exists(candidate) && !Directory.Exists(candidate))
                return candidate;
        }
        return null;
    }

    private static bool TryCreate(string file, byte[] bytes)
    {
        // CreateNew throws when the file exists, so an upload never overwrites a log, even if the
        // name was taken after FreeName looked. A failure that leaves nothing at that path is not
        // caught here.
        try
        {
            using var stream = new FileStream(file, FileMode.CreateNew, FileAccess.Write);
            stream.Write(bytes);
            return true;
        }
        catch (IOException) when (File.Exists(file) || Directory.Exists(file))
        {
            return false;
        }
    }

    private static WebAnswer Error(int status, string key) => WebAnswer.Json(status, new { error = key });
}
