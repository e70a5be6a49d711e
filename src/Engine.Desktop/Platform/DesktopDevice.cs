namespace Engine.Desktop;

/// <summary>The real machine, with its clipboard and its browser.</summary>
internal sealed class DesktopDevice : Device
{
    public override string ClipboardText
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    protected override bool OpenInBrowser(Uri address) => SDL_OpenURL(address.AbsoluteUri);
}
