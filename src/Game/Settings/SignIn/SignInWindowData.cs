using Protocol.Types;

namespace Game.UI.Windows;

/// <summary>Which service asks for a name, and who hears the account, or null when the player gives up.</summary>
public sealed class SignInWindowData(Platform platform, Action<SignInAccount?> done) : WindowData
{
    private Action<SignInAccount?>? _done = done;

    public Platform Platform => platform;

    /// <summary>Answers once.</summary>
    public void Answer(SignInAccount? account)
    {
        var done = _done;
        _done = null;
        done?.Invoke(account);
    }
}
