using Protocol.Packets.Account;
using Protocol.Types;

namespace Game.Managers;

/// <summary>Knows which sign-in services the server has linked to the account. A computer counts as the phone here.</summary>
public sealed class LinkedPlatformManager : Manager
{
    [Inject]
    private PlayerProfile _playerProfile;

    private readonly SerialLifetime _profileHeard = new();
    private bool _playServiceLinked;
    private bool _facebookLinked;

    public OneListener CHANGE { get; } = new();
    public OneListener PLAY_SERVICE { get; } = new();
    public OneListener FACEBOOK { get; } = new();

    public long FirstLinkDate { get; private set; }

    public bool PlayServiceLinked
    {
        get => _playServiceLinked;
        set => Change(ref _playServiceLinked, value, PLAY_SERVICE);
    }

    public bool FacebookLinked
    {
        get => _facebookLinked;
        set => Change(ref _facebookLinked, value, FACEBOOK);
    }

    private static Platform OwnPlatform =>
        Device.Current.Platform == RuntimePlatform.IOS ? Platform.IOS : Platform.Android;

    /// <summary>Forgets the links of the previous login as the next one succeeds.</summary>
    public void InitLinkedPlatformManager()
    {
        _profileHeard.End();
        _playerProfile.Authorized.Subscribe(_profileHeard.Current, Reset);
    }

    public override void Dispose()
    {
        _profileHeard.End();
        base.Dispose();
    }

    public void Parse(BindingInfo? summary)
    {
        if (summary is null)
            return;

        PlayServiceLinked = FacebookLinked = false;
        foreach (var platform in summary.Platforms ?? [])
        {
            if (platform == Platform.Facebook)
                FacebookLinked = true;
            else if (platform == OwnPlatform)
                PlayServiceLinked = true;
        }
        CHANGE.Invoke();
    }

    /// <summary>Sets a service's flag, and announces it when it changes.</summary>
    private static void Change(ref bool linked, bool value, OneListener changed)
    {
        if (linked == value)
            return;

        linked = value;
        changed.Invoke();
    }

    /// <summary>A fresh login has no links until the server says so; nothing is announced.</summary>
    private void Reset()
    {
        FirstLinkDate = 0;
        _playServiceLinked = _facebookLinked = false;
    }
}
