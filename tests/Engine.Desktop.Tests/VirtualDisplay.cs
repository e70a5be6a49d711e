using System.Diagnostics;
using SkiaSharp;
using static SDL.SDL3;

namespace Engine.Desktop.Tests;

/// <summary>An X server of the test's own, which windows opened in this process then use.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly Process _server;
    private readonly string _name;
    private Process? _windowManager;

    public VirtualDisplay()
    {
        _server = Start(
            new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1280x800x24 -noreset")
            {
                RedirectStandardOutput = true,
            }
        );
        _name = $":{_server.StandardOutput.ReadLine()}";
        Use(_name);
    }

    public static bool IsInstalled => new[] { "Xvfb", "xdotool" }.All(tool => File.Exists($"/usr/bin/{tool}"));

    public static bool HasWindowManager => File.Exists("/usr/bin/jwm");

    public static bool CanCapture => File.Exists("/usr/bin/import");

    /// <summary>Starts a window manager, which frames the windows and takes part in their clicks as desktops do.</summary>
    public void ManageWindows()
    {
        string settings = Path.GetTempFileName();
        File.WriteAllText(settings, "<JWM/>");
        _windowManager = Start(new ProcessStartInfo("jwm", $"-f {settings}") { Environment = { ["DISPLAY"] = _name } });
    }

    /// <summary>Points SDL at an X display, and at an audio driver that does not exist.</summary>
    public static void Use(string display)
    {
        SDL_ResetHints();
        SDL_setenv_unsafe("DISPLAY", display, 1);
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "x11"u8, SDL.SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "absent"u8, SDL.SDL_HintPriority.SDL_HINT_OVERRIDE);
    }

    /// <summary>Runs xdotool to its end.</summary>
    public void Send(string commands)
    {
        using var tool = Start(new ProcessStartInfo("xdotool", commands) { Environment = { ["DISPLAY"] = _name } });
        tool.WaitForExit();
    }

    /// <summary>What the display shows of the window of that name, as a person would see it.</summary>
    public SKBitmap Capture(string windowName)
    {
        using var search = Start(
            new ProcessStartInfo("xdotool", $"search --onlyvisible --name {windowName}")
            {
                Environment = { ["DISPLAY"] = _name },
                RedirectStandardOutput = true,
            }
        );
        string window = search.StandardOutput.ReadLine() ?? throw new InvalidOperationException("No such window.");
        search.WaitForExit();
        using var import = Start(
            new ProcessStartInfo("import", $"-window {window} png:-")
            {
                Environment = { ["DISPLAY"] = _name },
                RedirectStandardOutput = true,
            }
        );
        using var picture = new MemoryStream();
        import.StandardOutput.BaseStream.CopyTo(picture);
        import.WaitForExit();
        picture.Position = 0;
        return SKBitmap.Decode(picture) ?? throw new InvalidOperationException("The window could not be captured.");
    }

    public void Dispose()
    {
        _windowManager?.Kill();
        _windowManager?.Dispose();
        _server.Kill();
        _server.Dispose();
    }

    private static Process Start(ProcessStartInfo info) =>
        Process.Start(info) ?? throw new InvalidOperationException($"{info.FileName} did not start.");
}
