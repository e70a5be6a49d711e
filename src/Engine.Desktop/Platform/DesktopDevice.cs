namespace Engine.Desktop;

/// <summary>The real machine, with its clipboard and its browser.</summary>
internal sealed class DesktopDevice : Device
{
    private const string LinuxOpener = "xdg-open";

    public override string ClipboardText
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    /// <summary>
    /// On Linux the address goes to the desktop's opener, and the window hears success even when there is none; so
    /// without one the address counts as not opened, and the game can show it instead.
    /// </summary>
    protected override bool OpenInBrowser(Uri address) =>
        (!OperatingSystem.IsLinux() || IsOnPath(LinuxOpener)) && SDL_OpenURL(address.AbsoluteUri);

    private static bool IsOnPath(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "")
            .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Any(folder => Path.IsPathFullyQualified(folder) && File.Exists(Path.Combine(folder, program)));
}
