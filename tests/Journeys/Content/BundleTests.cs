/*
 * Runs a real client context against a real local server and checks how prefab bundles are
 * downloaded, cached, fetched again and reported when they fail. Start builds the pair over one
 * temporary folder, so what a client has cached outlives it and is there for the next. Load then
 * asks for a prefab and steps the frame loop until the result reports back. BundleTraffic sits in
 * the client's HTTP path, where it records requests and can spoil the answers. The frame loop,
 * log, data folder and web handler are static state, so Start has to run before Load.
 */
using System.IO.Compression;
using Game.Utilities;
using LocalServer;
using LocalServer.Configuration;
using MVC.Engine;
using MVC.Managers;
using MVC.Modules.Audio;
using Log = MVC.Log;

namespace Journeys.Content;

/// <summary>The client's loaders against the local server, over real HTTP.</summary>
public sealed class BundleTests : IDisposable
{
    private static readonly GameConfiguration Configuration = GameConfiguration.Load(Application.ContentFolder);

    /// <summary>
    /// Holds both "content", which the server serves, and "data", where the client keeps its files.
    /// It stays the same through each Start of a test.
    /// </summary>
    private readonly DirectoryInfo _root = Directory.CreateTempSubdirectory("brackwynd-bundles-");
    private readonly BundleTraffic _traffic = new();
    private readonly List<string> _log = [];
    private ServerHost? _server;
    private MVC.GameContext? _client;

    private MVC.GameContext Client => _client ?? throw new InvalidOperationException("The client has not started");

    /// <summary>
    /// Each name selects an arm of the switch in BundleTraffic. A name without an arm there would
    /// reach the real server, and the test would see no failure.
    /// </summary>
    public static TheoryData<string> Mishaps => ["unreachable", "not found", "damaged", "path inside"];

    /// <summary>
    /// Client and server stop before their folder is deleted. The null checks cover a test that
    /// failed before Start had created them.
    /// </summary>
    public void Dispose()
    {
        _client?.Dispose();
        _server?.Dispose();
        FrameLoop.Reset();
        Log.Reset();
        _root.Delete(recursive: true);
    }

    [Fact]
    public void ABundleIsDownloadedOnceForEachVersion()
    {
        Start(story: "Once upon a time");
        Assert.Equal("Once upon a time", TextOf(Load("Story")));
        Assert.Equal(["HEAD", "GET"], _traffic.Methods);

        Start(story: "Once upon a time");
        Assert.Equal("Once upon a time", TextOf(Load("Story")));
        // Not even a HEAD goes out: the second client recognises the unchanged version without
        // asking about the bundle.
        Assert.Empty(_traffic.Methods);

        Start(story: "The end");
        Assert.Equal("The end", TextOf(Load("Story")));
        Assert.Equal(["HEAD", "GET"], _traffic.Methods);
        // One file after two versions means that the new bundle replaced the old one in the cache.
        Assert.Single(CachedFiles());
    }

    [Fact]
    public void ACachedBundleThatWasDamagedIsFetchedAgain()
    {
        Start(story: "Once upon a time");
        Load("Story");
        // Assert.Single checks that there is one cached file and also returns its path, which is
        // then overwritten with text that is no zip archive.
        File.WriteAllText(Assert.Single(CachedFiles()), "moth-eaten");

        Start(story: "Once upon a time");

        Assert.Equal("Once upon a time", TextOf(Load("Story")));
    }

    [Theory]
    [MemberData(nameof(Mishaps))]
    public void AFailingBundleIsTriedFiveTimesReportedAndMayBeAskedForAgain(string mishap)
    {
        Start(story: "Once upon a time");
        _traffic.Mishap = mishap;

        var failed = Load("Story");

        // Only GETs are counted, because HEAD requests land in the same list.
        Assert.Equal(5, _traffic.Methods.Count(method => method == "GET"));
        Assert.True(failed is { IsError: true, IsCompleted: false });
        Assert.Single(_log, line => line.StartsWith("Could not load from ", StringComparison.Ordinal));
        Assert.Empty(CachedFiles());

        // The same client asks again without a restart, so a failure must not be remembered as the
        // bundle's final result.
        _traffic.Mishap = null;
        Assert.Equal("Once upon a time", TextOf(Load("Story")));
    }

    [Fact]
    public void WhoeverWaitsForAStoppedDownloadIsToldAndMayAskAgain()
    {
        Start(story: "Once upon a time");
        var prefabs = Client.Require<IPrefabManager>();
        var waiting = prefabs.Get("Story", sync: false);

        // No frame is stepped between Get and Collect, so the request is still pending here, and
        // the waiting result must turn to an error at once.
        prefabs.Collect();

        Assert.True(waiting is { IsError: true, IsLoading: false });
        Assert.Equal("Once upon a time", TextOf(Load("Story")));
    }

    /// <summary>Starts a server, on another port each time, and a client on the same data folder as before.</summary>
    private void Start(string story)
    {
        _client?.Dispose();
        _server?.Dispose();
        // CreateSubdirectory returns a folder that already exists, so a later Start only
        // overwrites story.txt; a different text is what makes a new version.
        var content = _root.CreateSubdirectory("content");
        File.WriteAllText(Path.Combine(content.CreateSubdirectory("bundles/tales").FullName, "story.txt"), story);
        _server = ServerHost.Start(
            new ServerOptions { ContentDirectory = content.FullName, Configuration = Configuration },
            port: 0
        );

        FrameLoop.Reset();
        Log.Reset();
        Log.Written += entry => _log.Add(entry.Text);
        Application.DataFolder = Path.Combine(_root.FullName, "data");
        WebRequest.Handler = _traffic;
        // Cleared for each run, so a test compares only the requests made since its latest Start.
        _traffic.Methods.Clear();
        _client = new MVC.GameContext();
        _client.Install(new Link<ExtendedActionManager, ActionManager>(), new BundlePaths());
        _client.Initialize();
        // Load does nothing but step the frame loop, so the client's tick needs a node in that
        // loop to be driven.
        Node.Create("Tick").Add(new EngineTickBehaviour { Tick = _client.Require<MVC.ITick>() });

        var manifestUrl = string.Format(new ClientSettings(_server.Address).ManifestUrl, 7);
        // The manifest is loaded to its end here, so the first Load of a test already finds it.
        _client.Require<IAsyncSpriteTextureProvider>().LoadManifestAsync(manifestUrl, 7).RunToEnd();
    }

    /// <summary>
    /// COMPLETE is raised for a failure as well, so a failed result is returned like any other and
    /// the caller has to look at IsError. After 60 seconds without an answer the assertion fails.
    /// </summary>
    private PrefabResult Load(string name)
    {
        var told = false;
        var result = Client.Require<IPrefabManager>().Get(name, sync: false);
        result.COMPLETE.Add(_ => told = true);
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    FrameLoop.Step();
                    return told;
                },
                TimeSpan.FromSeconds(60)
            )
        );
        return result;
    }

    private static string TextOf(PrefabResult result) => Assert.IsType<TextAsset>(result.Asset).Text;

    private string[] CachedFiles() => Directory.GetFiles(_root.FullName, "*.zip", SearchOption.AllDirectories);

    private sealed class BundlePaths : IExtension
    {
        public void Extend(IContext context) =>
            context.Install(
                new Link<BundleSpriteTextureProvider, IAsyncSpriteTextureProvider>(),
                new Link(new PrefabPathProviderConfiguration(), typeof(IPrefabPathProvider))
            );
    }

    /// <summary>Watches the requests for bundles on their way to the real server, and spoils them on demand.</summary>
    private sealed class BundleTraffic() : DelegatingHandler(new SocketsHttpHandler())
    {
        public List<string> Methods { get; } = [];

        public string? Mishap { get; set; }

        protected override async Task<HttpResponseMessage> SendAsync(
            HttpRequestMessage request,
            CancellationToken cancellation
        )
        {
            // Compares the last path segment: "/a/tales" ends in "tales" and is watched, while the
            // manifest and other requests pass through untouched.
            if (request.RequestUri?.Segments[^1] != "tales")
                return await base.SendAsync(request, cancellation);

            // Recorded before the mishap strikes, so failed attempts count too. The lock is there
            // because requests may arrive on several threads.
            lock (Methods)
                Methods.Add(request.Method.Method);
            // "damaged" keeps the first 40 bytes of an archive and so loses the directory at its
            // end; "path inside" is a whole archive whose entry name leads out of the folder it is
            // unpacked to.
            return Mishap switch
            {
                "unreachable" => throw new HttpRequestException("Connection refused"),
                "not found" => new HttpResponseMessage(System.Net.HttpStatusCode.NotFound),
                "damaged" => new HttpResponseMessage { Content = new ByteArrayContent(Zip("story.txt")[..40]) },
                "path inside" => new HttpResponseMessage { Content = new ByteArrayContent(Zip("../story.txt")) },
                _ => await base.SendAsync(request, cancellation),
            };
        }

        private static byte[] Zip(string entryName)
        {
            using var bytes = new MemoryStream();
            // The archive writes its central directory when it is disposed, so this block has to
            // close before the bytes are taken.
            using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
                zip.CreateEntry(entryName);
            return bytes.ToArray();
        }
    }
}
