namespace Game.Managers.States;

/// <summary>Warms up the windows that must open without delay.</summary>
public sealed class PrepareWindowsAction : WarmUpStep
{
    internal static readonly WindowId[] Windows = [WindowId.LOBBY_WINDOW, WindowId.CONFIRMATION, WindowId.CHAT];

    [Inject]
    private IWindowsManager _windowsManager;

    public override bool Do()
    {
        WarmUp(Windows.Where(_windowsManager.IsRegistered).Select(_windowsManager.GetPathById));
        return false;
    }
}
