using System.Text.Json;

namespace LocalServer.Web;

/// <summary>The reply to a web request: status code, media type and body.</summary>
public sealed record WebAnswer(int Status, string ContentType, byte[] Body)
{
    /// <summary>The reply to a request whose method the page does not take.</summary>
    public static WebAnswer MethodNotAllowed() => new(405, "text/plain", []);

    public static WebAnswer Json(int status, object value, JsonSerializerOptions? options = null) =>
        new(status, "application/json; charset=utf-8", JsonSerializer.SerializeToUtf8Bytes(value, options));
}
