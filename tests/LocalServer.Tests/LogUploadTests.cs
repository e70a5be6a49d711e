/*
 * Checks what devices are told about logging and how the upload route answers and stores a posted
 * text. Apart from the settings test, each test starts its server with Server(), which sets the
 * token and the data folder. Upload sends what Request builds: the text as the body, the target
 * path and mode as JSON in a header. The data folder lies inside the test's own temporary folder,
 * which Dispose deletes together with the client.
 */
using System.Net;
using System.Net.Http.Headers;
using System.Text;
using LocalServer.Logs;
using Protocol.Packets.Account;

namespace LocalServer.Tests;

/// <summary>Devices' log settings, and their uploads to the data folder over real HTTP.</summary>
public sealed class LogUploadTests : IDisposable
{
    private const string Token = "a token of the test";

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("brackwynd-logs");
    private readonly HttpClient _http = new();

    private static CancellationToken Cancellation => TestContext.Current.CancellationToken;

    /// <summary>
    /// One level below _folder on purpose: a path like /../x.txt would climb from the log folder
    /// into this one, and a further step would still end in _folder, where the tests look for
    /// strays.
    /// </summary>
    private string Data => Path.Combine(_folder.FullName, "data");

    public void Dispose()
    {
        _http.Dispose();
        _folder.Delete(recursive: true);
    }

    [Fact]
    public void DevicesAreToldTheSettingsOfTheServer()
    {
        using var usual = new TestServer();
        using var uploading = new TestServer(logs: new LogOptions { IsEnabled = true, Upload = true });

        // Upload shows in the third value. IsGlobal stays false on both servers.
        var (off, on) = (
            usual.Connect().Ask<LogSettings>(new GetLogSettings()),
            uploading.Connect().Ask<LogSettings>(new GetLogSettings())
        );

        Assert.Equal((false, false, false), (off.IsEnabled, off.IsGlobal, off.SendToDropbox));
        Assert.Equal((true, false, true), (on.IsEnabled, on.IsGlobal, on.SendToDropbox));
    }

    [Fact]
    public async Task AnUploadWithTheTokenLandsInTheLogFolderUnderAFreeName()
    {
        using var server = Server();
        const string Name = "29-12-26_16-20-05.txt";

        var first = await Upload(
            server,
            $$"""{"path": "/{{Name}}","mode": "add","autorename": true,"mute": false}""",
            "first"
        );
        // The name is taken by now, and with autorename on, the server puts a number before the
        // extension instead of refusing.
        var second = await Upload(
            server,
            $$"""{"path": "/{{Name}}","mode": "add","autorename": true,"mute": false}""",
            "second"
        );
        // With autorename off, the same taken name is a conflict.
        var fixedName = await Upload(server, $$"""{"path": "/{{Name}}","mode": "add","autorename": false}""", "third");

        Assert.Equal(
            (HttpStatusCode.OK, HttpStatusCode.OK, HttpStatusCode.Conflict),
            (first.StatusCode, second.StatusCode, fixedName.StatusCode)
        );
        var logs = Path.Combine(Data, LogShelf.FolderName);
        // The first text is still there, so neither later upload has overwritten it.
        Assert.Equal("first", File.ReadAllText(Path.Combine(logs, Name)));
        Assert.Equal("second", File.ReadAllText(Path.Combine(logs, "29-12-26_16-20-05 (1).txt")));
        // The answer names the file as it was stored, which the sender could not know otherwise.
        Assert.Contains("29-12-26_16-20-05 (1).txt", await second.Content.ReadAsStringAsync(Cancellation));
    }

    /// <summary>
    /// The first three rows have a harmless path, so only the authorization can refuse them. The
    /// others carry the right token, so only the path can.
    /// </summary>
    [Theory]
    [InlineData(null, "/x.txt", HttpStatusCode.Unauthorized)]
    [InlineData("Bearer not the token", "/x.txt", HttpStatusCode.Unauthorized)]
    [InlineData("Basic " + Token, "/x.txt", HttpStatusCode.Unauthorized)]
    [InlineData("Bearer " + Token, "/../x.txt", HttpStatusCode.BadRequest)]
    [InlineData("Bearer " + Token, "/logs/../../x.txt", HttpStatusCode.BadRequest)]
    [InlineData("Bearer " + Token, "/..\\x.txt", HttpStatusCode.BadRequest)]
    [InlineData("Bearer " + Token, "//x.txt", HttpStatusCode.BadRequest)]
    [InlineData("Bearer " + Token, "x.txt", HttpStatusCode.BadRequest)]
    [InlineData("Bearer " + Token, "/", HttpStatusCode.BadRequest)]
    [InlineData("Bearer " + Token, null, HttpStatusCode.BadRequest)]
    public async Task AnUploadWithoutTheTokenOrOutsideTheFolderWritesNothing(
        string? authorization,
        string? path,
        HttpStatusCode expected
    )
    {
        using var server = Server();
        // A backslash is an escape sign in JSON and must be doubled to arrive as one. A null path
        // sends an object without the property.
        var argument = path is null ? "{}" : $$"""{"path": "{{path.Replace("\\", "\\\\")}}","mode": "add"}""";

        var answer = await Upload(server, argument, "stolen", authorization);

        Assert.Equal(expected, answer.StatusCode);
        // Searches the whole temporary folder and not just the log folder, so a file that got out
        // of it would be found too.
        Assert.Empty(Directory.GetFiles(_folder.FullName, "*.txt", SearchOption.AllDirectories));
    }

    [Fact]
    public async Task APageInABrowserCannotUpload()
    {
        using var server = Server();
        // The token and the path are both good, so the Origin header added next is the only reason
        // for a refusal.
        using var request = Request(server, """{"path": "/x.txt"}""", "from a page", "Bearer " + Token);
        request.Headers.Add("Origin", "http://example.com");

        Assert.Equal(HttpStatusCode.Forbidden, (await _http.SendAsync(request, Cancellation)).StatusCode);
        // The refusal comes before anything is prepared on disk: not even the log folder exists.
        Assert.False(Directory.Exists(Path.Combine(Data, LogShelf.FolderName)));
    }

    private TestServer Server() => new(listen: true, dataDirectory: Data, logs: new LogOptions { UploadToken = Token });

    private async Task<HttpResponseMessage> Upload(
        TestServer server,
        string argument,
        string text,
        string? authorization = "Bearer " + Token
    )
    {
        using var request = Request(server, argument, text, authorization);
        // Awaited inside the using, so the request lives until it is sent. SendAsync reads the
        // whole body by default, so callers can still read the answer later.
        return await _http.SendAsync(request, Cancellation);
    }

    private static HttpRequestMessage Request(TestServer server, string argument, string text, string? authorization)
    {
        var request = new HttpRequestMessage(HttpMethod.Post, new Uri(server.Address, LogShelf.UploadPath))
        {
            Content = new ByteArrayContent(Encoding.UTF8.GetBytes(text))
            {
                Headers = { ContentType = new MediaTypeHeaderValue("application/octet-stream") },
            },
        };
        // Sends the header exactly as given, even if it is malformed, and leaves it out for null.
        if (authorization is not null)
            request.Headers.TryAddWithoutValidation("Authorization", authorization);
        request.Headers.Add(LogShelf.ArgumentHeader, argument);
        return request;
    }
}
