/*
 * Tests web requests and the bundle cache without a network. The class is itself the message
 * handler: its constructor installs it, with a temporary data folder, in static settings, so a
 * request that is sent ends in SendAsync, which counts it and replies with what _answer makes.
 * Finish blocks until a request is done and runs no frames, whereas callbacks are delivered by
 * FrameLoop.Step. Dispose removes the handler and the folder after each case.
 */
using System.IO.Compression;
using System.Net;

namespace Engine.Tests.Assets;

public sealed class DownloadTests : HttpMessageHandler
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();
    /// <summary>
    /// Makes a new response on each call, since content can't be shared between requests once one
    /// of them has disposed it. Null stands for a server that does not reply.
    /// </summary>
    private Func<HttpResponseMessage>? _answer = () =>
        new() { Content = new ByteArrayContent(Zip("Isle.txt", "grass")) };
    private int _requests;

    public DownloadTests()
    {
        FrameLoop.Reset();
        (WebRequest.Handler, Application.DataFolder) = (this, _folder.FullName);
    }

    [Fact]
    public void ABundleIsFetchedOncePerVersionWhateverThePort()
    {
        var first = Finish(new BundleRequest("http://127.0.0.1:5001/b/maps.zip", 3));
        // The asset is asked for without its extension and in lower case, isle for Isle.txt.
        Assert.Equal("grass", Assert.IsType<TextAsset>(first.Bundle?.Load("isle")).Text);

        // Only the port differs, so the cache answers and the count stays at 1; the new version
        // below has to be fetched.
        Assert.NotNull(Finish(new BundleRequest("http://127.0.0.1:6002/b/maps.zip", 3)).Bundle);
        Assert.Equal(1, _requests);

        Assert.NotNull(Finish(new BundleRequest("http://127.0.0.1:6002/b/maps.zip", 4)).Bundle);
        Assert.Equal(2, _requests);

        // A name made of dots must clear nothing, as the next line shows. That line also asks with
        // another scheme, host and folder and still finds the bundle, so here the file name and
        // the version decide.
        BundleCache.ClearVersions("..");
        Assert.True(BundleCache.Contains("https://elsewhere.test/maps.zip", 3));
        BundleCache.ClearVersions("maps");
        Assert.False(BundleCache.Contains("https://elsewhere.test/maps.zip", 3));
    }

    [Fact]
    public void ABundleThatIsInsecureOrNotAZipFailsAndIsNotCached()
    {
        // Plain http is refused for this host before anything is sent, though the loopback address
        // is allowed in the test above.
        Assert.True(Finish(new BundleRequest("http://files.test/maps.zip", 1)).IsError);
        Assert.Equal(0, _requests);

        _answer = () => new() { Content = new StringContent("<html>") };
        Assert.True(Finish(new BundleRequest("https://files.test/maps.zip", 1)).IsError);
        Assert.False(BundleCache.Contains("https://files.test/maps.zip", 1));
    }

    [Fact]
    public void AnErrorStatusIsNotANetworkErrorAndKeepsItsHeadersAndBody()
    {
        _answer = () => new(HttpStatusCode.NotFound) { Content = new StringContent("gone") };

        var request = Finish(WebRequest.Get("https://files.test/"));

        Assert.Equal((true, false, "gone"), (request.IsHttpError, request.IsNetworkError, request.Text));
        Assert.Equal("4", request.GetResponseHeader("content-length"));
    }

    [Theory]
    [InlineData("https://files.test/", "Request timeout")]
    [InlineData("file:///etc/passwd", "Malformed URL")]
    [InlineData("", "Malformed URL")]
    public void ARequestWithoutAnAnswerEndsWithoutFrames(string url, string error)
    {
        // With no reply to come, the first case ends by its timeout of 20 milliseconds, and the
        // other two are turned down for their URL.
        _answer = null;

        var request = Finish(WebRequest.Get(url, new WebOptions { Timeout = TimeSpan.FromMilliseconds(20) }));

        Assert.Equal((true, error), (request.IsNetworkError, request.Error));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheCallbackComesInAFrameUnlessTheRequestWasAborted(bool abort)
    {
        bool called = false;
        var request = WebRequest.Get("https://files.test/").OnDone(_ => called = true);
        // Once background work is idle the request has its outcome, yet the callback must wait for
        // a frame. That leaves room to abort in between, after the answer and before its delivery.
        Assert.True(SpinWait.SpinUntil(() => BackgroundWork.IsIdle, 10_000));
        Assert.False(called);

        if (abort)
            request.Abort();
        FrameLoop.Step();

        Assert.Equal(!abort, called);
    }

    protected override async Task<HttpResponseMessage> SendAsync(
        HttpRequestMessage request,
        CancellationToken cancellation
    )
    {
        _requests++;
        // Without an answer this waits on a task that nothing completes, so only cancellation ends
        // it, by an exception.
        return _answer?.Invoke() ?? await new TaskCompletionSource<HttpResponseMessage>().Task.WaitAsync(cancellation);
    }

    protected override void Dispose(bool disposing)
    {
        WebRequest.Handler = null;
        _folder.Delete(recursive: true);
    }

    private static T Finish<T>(T request)
        where T : IWaitable
    {
        Assert.True(SpinWait.SpinUntil(() => request.IsDone, 10_000));
        return request;
    }

    private static byte[] Zip(string name, string text)
    {
        using var bytes = new MemoryStream();
        // The writer and then the archive are closed before the bytes are taken, because
        // ZipArchive writes its directory when it is disposed; taken earlier, they would not form
        // a whole zip.
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        using (var file = new StreamWriter(zip.CreateEntry(name).Open()))
            file.Write(text);
        return bytes.ToArray();
    }
}
