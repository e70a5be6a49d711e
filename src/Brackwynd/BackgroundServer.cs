using Game;
using LocalServer;
using MVC;

namespace Brackwynd;

/// <summary>The game's own local server, which starts on another thread while the window opens.</summary>
internal sealed class BackgroundServer : IDisposable
{
    private readonly IDisposable _folder;
    private readonly Task<ServerHost> _host;

    /// <param name="options">Read from the data folder's settings file, which was found sound.</param>
    /// <param name="failed">Called on the server's thread when it cannot start.</param>
    public BackgroundServer(string dataFolder, ServerOptions options, Action failed)
    {
        options = options with { Log = Write };
        _folder = FolderLock.Take(dataFolder, "server");
        _host = Task.Run(() => ServerHost.Start(options));
        _host.ContinueWith(_ => failed(), TaskContinuationOptions.OnlyOnFaulted);
    }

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
