/*
 * Hands the packets about linked accounts to the managers that parse them, choosing the sign-in
 * service by the packet's platform.
 */
using Protocol.Packets.Account;

namespace Net.Auth;

/// <summary>Passes the result of linking the account to the sign-in service that it concerns.</summary>
public sealed class PlayServiceBindedCommand : INetCommand<BindingSuccess>
{
    [Inject]
    private PlayServiceManager _playServiceManager;

    [Inject]
    private FacebookServiceManager _facebookManager;

    public void Execute(BindingSuccess packet)
    {
        // Developer goes the same way as Android and iOS; a platform that neither branch names is
        // ignored without a log line.
        if (packet.Platform is Platform.Developer or Platform.Android or Platform.IOS)
            _playServiceManager.ParseBind(packet);
        else if (packet.Platform == Platform.Facebook)
            _facebookManager.ParseBind(packet);
    }
}

public sealed class PlatformsLinkedCommand()
    : Forward<BindingInfo, LinkedPlatformManager>((to, packet) => to.Parse(packet));
