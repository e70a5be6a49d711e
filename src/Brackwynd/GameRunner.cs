using Engine;
using Engine.Desktop;
using Engine.UI;
using Game;
using Game.Constants;
using Game.Extensions;
using LocalServer;
using MVC;

namespace Brackwynd;

/// <summary>Opens the window and plays, against the local server unless another is named.</summary>
internal static class GameRunner
{
    private const float IconScale = 2;

    public static int Run(Options options)
    {
        Defines.Use(options.Flags);
        using var folder = FolderLock.Take(options.DataFolder, "game");
        using var log = new LogFile(options.DataFolder, options.Verbose ? Console.Out : null);
        LoggerExtension.Init(LoggerDebugType.SandboxThread);

        var settings = new SettingsFile(options.DataFolder);
        using var window = WindowHost.Open(options.DataFolder);
        if ((options.Server ?? settings.Server) is { } remote)
            return Play(window, settings.For(remote));

        using var database = FolderLock.Take(options.DataFolder, "server");
        using var server = ServerHost.Start(new ServerOptions { DataDirectory = options.DataFolder, Log = LogServerEntry });
        return Play(window, settings.For(server.Address));
    }

    private static int Play(WindowHost window, ClientSettings settings)
    {
        using var signals = new StopSignals(() => FrameLoop.Post(Application.Quit));
        if (Sprites.Get("icon_swords").ImageAt(IconScale) is { } icon)
            window.SetIcon(icon);

        GameScenes.Start(settings);
        window.Run();
        return 0;
    }

    private static void LogServerEntry(ServerLogEntry entry)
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
