namespace LocalServer.Web;

/// <summary>The reply to a web request: status code, media type and body.</summary>
public sealed record WebAnswer(int Status, string ContentType, byte[] Body);
