namespace LocalServer.Web;

/// <summary>A web request as the site sees it: method, whole address with its query, headers and body.</summary>
/// <param name="Headers">Looked up without regard to case.</param>
public sealed record WebQuestion(string Method, Uri Address, IReadOnlyDictionary<string, string> Headers, byte[] Body)
{
    public static WebQuestion Get(Uri address) => new("GET", address, new Dictionary<string, string>(), []);

    public string? Header(string name) =>
        Headers.FirstOrDefault(header => string.Equals(header.Key, name, StringComparison.OrdinalIgnoreCase)).Value;
}

/// <summary>A part of the site with pages of its own. Called under the server's lock.</summary>
internal interface IWebPages
{
    /// <returns>Null for an address that is not one of its pages.</returns>
    WebAnswer? Answer(WebQuestion question);
}
