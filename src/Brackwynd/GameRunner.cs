using Engine;
using Engine.Desktop;
using Engine.UI;
using Game;
using Game.Constants;
using Game.Extensions;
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
        var remote = options.Server ?? settings.Server;
        using var local = remote is null ? new BackgroundServer(options.DataFolder) : null;
        using var window = WindowHost.Open(options.DataFolder);
        using var signals = new StopSignals(() => FrameLoop.Post(Application.Quit));
        if (Sprites.Get("icon_swords").ImageAt(IconScale) is { } icon)
            window.SetIcon(icon);

        GameScenes.Start(settings.For(remote ?? local!.AwaitAddress()));
        window.Run();
        return 0;
    }
}
