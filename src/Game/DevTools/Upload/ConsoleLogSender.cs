using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Game.DevTools;

/// <summary>How an upload ended: with no error, or with the error's message.</summary>
public sealed record UploadResult(string? Error)
{
    public bool IsError => Error is not null;
}

/// <summary>Uploads one saved log file at a time to the log store, and says how each upload ended.</summary>
public sealed class ConsoleLogSender(ClientSettings settings) : IDisposable
{
    public const string UploadPath = "/2/files/upload";
    public const string ArgumentHeader = "Dropbox-API-Arg";

    private static readonly JsonWriterOptions HeaderFormat = new() { Encoder = JavaScriptEncoder.Default };

    private string _fileName = "";
    private string _fullFilePath = "";
    private WebRequest? _request;
    private volatile bool canSend = true;

    /// <summary>Raised on the main thread when an upload ends, with its outcome and the file's name.</summary>
    public OneListener<UploadResult, string> UPLOAD_RESPONSE { get; } = new();

    public void SetFileName(string name)
    {
        if (canSend)
            _fileName = name;
    }

    public void SetFilePath(string path)
    {
        if (canSend)
            _fullFilePath = path;
    }

    /// <summary>Sends the file unless an upload is running; the outcome comes through <see cref="UPLOAD_RESPONSE"/>.</summary>
    public void UploadFile()
    {
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(_fullFilePath);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            UPLOAD_RESPONSE.Invoke(new UploadResult(failure.Message), _fileName);
            return;
        }

        if (!canSend)
            return;

        canSend = false;
        string name = _fileName;
        _request = Send(settings, settings.ConsoleLogToken, name, bytes)
            .OnDone(done =>
            {
                // A finished upload is kept no longer, nor the whole log that it carried.
                _request = null;
                canSend = true;
                UPLOAD_RESPONSE.Invoke(new UploadResult(done.Error), name);
            });
    }

    /// <summary>Posts a log under this name to the log store named in the settings.</summary>
    public static WebRequest Send(ClientSettings settings, string token, string fileName, byte[] bytes) =>
        WebRequest.Post(
            settings.LogUploadUrl.TrimEnd('/') + UploadPath,
            bytes,
            new WebOptions
            {
                RequireSecure = true,
                Headers = new Dictionary<string, string>
                {
                    ["Authorization"] = "Bearer " + token,
                    [ArgumentHeader] = Argument(fileName),
                    ["Content-Type"] = "application/octet-stream",
                },
            }
        );

    /// <summary>
    /// The upload's argument: {"path": "/name","mode": "add","autorename": true,"mute": false}, the name escaped as a
    /// JSON string, with every character beyond ASCII written as an escape, since a header carries ASCII only.
    /// </summary>
    public static string Argument(string fileName)
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, HeaderFormat))
            writer.WriteStringValue("/" + fileName);
        string path = Encoding.UTF8.GetString(buffer.ToArray());
        return "{\"path\": " + path + ",\"mode\": \"add\",\"autorename\": true,\"mute\": false}";
    }

    public void Dispose() => _request?.Abort();
}
