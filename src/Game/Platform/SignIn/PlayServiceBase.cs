using Protocol.Packets.Account;

namespace Game.Managers;

/// <summary>A service with which the account can be linked. A desktop offers none to sign in to.</summary>
public abstract class PlayServiceBase : Manager
{
    /// <summary>The server's last answer to a request to link the account.</summary>
    public BindingSuccess? Binding { get; private set; }

    public void ParseBind(BindingSuccess summary) => Binding = summary;
}
