using Protocol.Packets.Account;

namespace Game.Managers;

/// <summary>Knows which sign-in services the server has linked to the account.</summary>
public sealed class LinkedPlatformManager : Manager
{
    public OneListener CHANGE { get; } = new();
    public bool IsFacebookLinked { get; private set; }
    public bool IsPlayServiceLinked { get; private set; }

    /// <summary>Forgets the links of the previous login.</summary>
    public void InitLinkedPlatformManager() => IsFacebookLinked = IsPlayServiceLinked = false;

    public void Parse(BindingInfo info)
    {
        IsFacebookLinked = info.Platforms.Contains(Platform.Facebook);
        IsPlayServiceLinked =
            ClientVersionUtilites.IsMobile && info.Platforms.Contains(ServerStatusQuery.CurrentPlatform);
        CHANGE.Invoke();
    }
}
