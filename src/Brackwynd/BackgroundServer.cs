using Game;
using LocalServer;
using MVC;

namespace Brackwynd;

/// <summary>The game's own local server, which starts on another thread while the window opens.</summary>
internal sealed class BackgroundServer : IDisposable
{
    private readonly Task<ServerOptions> _options;
    private readonly IDisposable _folder;
    private readonly Task<ServerHost> _host;

    /// <summary>Reads the server's settings file on a worker, and starts the server once it is read.</summary>
    /// <param name="failed">Called on the server's thread when it cannot start, a faulty settings file included.</param>
    public BackgroundServer(string dataFolder, Action failed)
    {
        _options = Task.Run(new ServerSettingsFile(dataFolder).Read);
        _folder = FolderLock.Take(dataFolder, "server");
        _host = Task.Run(async () => ServerHost.Start((await _options) with { Log = Write }));
        _host.ContinueWith(_ => failed(), TaskContinuationOptions.OnlyOnFaulted);
    }

    /// <summary>Waits until the settings file is read.</summary>
    /// <exception cref="StartException">The file is faulty, which is known before the window shows.</exception>
    public void AwaitSettings() => _options.GetAwaiter().GetResult();

    /// <summary>Waits until the server listens, and throws what kept it from that.</summary>
    public Uri AwaitAddress() => _host.GetAwaiter().GetResult().Address;

    public void Dispose()
    {
        Task.WaitAny(_host);
        if (_host.IsCompletedSuccessfully)
            _host.Result.Dispose();
        _folder.Dispose();
    }

    private static void Write(ServerLogEntry entry)
    {
        Action<Channel, object> write = entry.Level switch
        {
            ServerLogLevel.Error => Log.Error,
            ServerLogLevel.Warning => Log.Warning,
            _ => Log.Info,
        };
        write(Channel.Multiplayer, $"[LocalServer] {entry.Message}");
    }
}
