using Engine;
using Engine.Desktop;
using Engine.UI;
using Game;
using Game.Constants;
using Game.Extensions;
using Game.Managers;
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
        var settingsFor = settings.Reader();
        using var local = remote is null ? new BackgroundServer(options.DataFolder, OnServerFailed) : null;

        // The local server's settings are read while the window opens, which does not show before they are known: a
        // faulty file is refused as before, ahead of a missing display too.
        var prepared = GameScenes.Prepare();
        using var window = OpenWindow(options.DataFolder, local);
        local?.AwaitSettings();
        using var signals = new StopSignals(() => FrameLoop.Post(Application.Quit));
        prepared.GetAwaiter().GetResult();

        // The window's icon is drawn on a worker once the sprites that the preparation defines are known, and shown when
        // it is ready; the title does not wait for it.
        _ = Task.Run(() =>
        {
            if (Sprites.Get("icon_swords").ImageAt(IconScale) is { } image)
                FrameLoop.Post(() => window.SetIcon(image));
        });

        // The local server goes on starting while the title plays, and is waited for only by the main scene.
        GameScenes.Start(
            () => settingsFor(remote ?? local!.AwaitAddress()) with { BattleScript = options.BattleScript },
            options.Developer
        );

        // The figures' clips are baked into tables that outlive every scene, which takes a worker a good part of a
        // second; begun while the title plays, the loading step that asks for them finds them whole, or nearly so.
        // A fault here is the loading step's to meet again and report.
        _ = Task.Run(() => new AnimationParserManager().Init());
        _ = GameScenes.PrepareLoading();
        StartProfile.Begin(options.DataFolder);
        window.Run();

        // A local server that could not start has closed the window; this hands its error to the command line.
        local?.AwaitAddress();
        return 0;
    }

    private static WindowHost OpenWindow(string dataFolder, BackgroundServer? local)
    {
        try
        {
            return WindowHost.Open(dataFolder);
        }
        catch (HostException)
        {
            local?.AwaitSettings();
            throw;
        }
    }

    private static void OnServerFailed() => FrameLoop.Post(Application.Quit);
}
