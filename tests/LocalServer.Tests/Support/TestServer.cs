/*
 * Runs a GameServer for a test and hands out BareClients that are connected to it. The server's
 * clock stands still until RunUntil or the test advances it; RunUntil lets the clients catch up
 * after each step, so their replies and OnRound actions reach the server in between. Log entries
 * are collected as they come, and Dispose checks the errors among them once clients and server are
 * closed.
 */
using System.Collections.Concurrent;
using LocalServer.Configuration;
using LocalServer.Matches;
using LocalServer.Tests.Configuration;
using Microsoft.Extensions.Time.Testing;
using Protocol.Packets.Match;

namespace LocalServer.Tests.Support;

/// <summary>A server on a fake clock, in memory or on a real port. An error in its log fails the test.</summary>
internal sealed class TestServer : IDisposable
{
    public static readonly GameConfiguration Configuration = ShippedConfiguration.Load();

    /// <summary>
    /// Small enough for clients to answer between events; the hour that RunUntil allows is 14,400
    /// such steps.
    /// </summary>
    private static readonly TimeSpan Step = TimeSpan.FromMilliseconds(250);

    private readonly List<BareClient> _clients = [];
    /// <summary>
    /// Null when the server runs in memory. This decides which kind of line a client gets and what
    /// Dispose has to close.
    /// </summary>
    private readonly ServerHost? _host;

    public TestServer(
        int seed = 1,
        bool listen = false,
        string? dataDirectory = null,
        string? contentDirectory = null,
        GameConfiguration? configuration = null,
        LogOptions? logs = null,
        int tutorialStep = 0
    )
    {
        var options = new ServerOptions
        {
            Configuration = configuration ?? Configuration,
            Time = Time,
            Seed = seed,
            DataDirectory = dataDirectory,
            Logs = logs ?? new LogOptions(),
            NewAccountTutorialStep = tutorialStep,
            ContentDirectory = contentDirectory ?? AppContext.BaseDirectory,
            Log = entry =>
            {
                Logged.Enqueue(entry);
                if (entry.Level == ServerLogLevel.Error)
                    Errors.Enqueue(entry.Message);
            },
        };
        _host = listen ? ServerHost.Start(options) : null;
        Server = _host?.Server ?? new GameServer(options);
    }

    /// <summary>
    /// Property initializers run before the constructor's body, so the clock exists when the
    /// options are built. The fixed start gives each run the same times.
    /// </summary>
    public FakeTimeProvider Time { get; } = new(new DateTimeOffset(2030, 5, 1, 12, 0, 0, TimeSpan.Zero));
    public GameServer Server { get; }
    /// <summary>
    /// Concurrent, because a listening server may log from other threads than the test's.
    /// </summary>
    public ConcurrentQueue<string> Errors { get; } = new();

    /// <summary>Every line of the server's log, in order.</summary>
    public ConcurrentQueue<ServerLogEntry> Logged { get; } = new();
    public Uri Address => _host?.Address ?? throw new InvalidOperationException("The server does not listen");

    /// <param name="isLoopback">For a client in memory: whether it counts as one on the server's machine.</param>
    public BareClient Connect(bool isLoopback = false)
    {
        var client = new BareClient(_host is null ? new MemoryLine(Server, isLoopback) : new SocketLine(_host.Address));
        _clients.Add(client);
        return client;
    }

    public BareClient LogIn(string device = "device", bool isLoopback = false)
    {
        var client = Connect(isLoopback);
        client.LogIn(client.SignIn(device));
        return client;
    }

    /// <summary>Brings the clients into one multiplayer match, arranged before they first see it.</summary>
    public Match StartMatch(Action<Match>? arrange, params BareClient[] clients)
    {
        // Subscribed before the searches go out, so that arrange gets the match on creation, and
        // removed below so that a later match is left alone. A null arrange adds nothing.
        Server.Matches.Created += arrange;
        foreach (var client in clients)
            client.Send(new Search());
        RunUntil(() => clients.All(client => client.Copy is not null));
        Server.Matches.Created -= arrange;
        // A match of a derived type is accepted too.
        return Assert.IsType<Match>(Server.Matches.Of(clients[0].Id), exactMatch: false);
    }

    public void RunUntil(Func<bool> condition)
    {
        // The condition is tested before the first step, so one that already holds costs no time.
        // The deadline is measured on the fake clock.
        for (var deadline = Time.GetUtcNow().AddHours(1); !condition(); )
        {
            Assert.True(Time.GetUtcNow() < deadline, "The condition never came true");
            Time.Advance(Step);
            _clients.ForEach(client => client.CatchUp());
        }
    }

    public void Dispose()
    {
        // Clients go first, so that their sessions close while the server still runs.
        _clients.ForEach(client => client.Dispose());
        (_host ?? (IDisposable)Server).Dispose();
        // Checked last, so that errors logged during the shutdown count as well.
        Assert.True(Errors.IsEmpty, string.Join("\n", Errors));
    }
}
