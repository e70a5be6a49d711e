/*
 * Asks the server for the clan tab and completes once four separate replies, in whatever order
 * they come, have filled OwnClanInfo.
 */
namespace Game.Managers.Actions;

/// <summary>Gathers the own clan's data before the clan window shows it. Of each reply the first counts.</summary>
public sealed class OpenOwnClanAction : ActionBase
{
    [Inject]
    private ClanManager _clanManager;

    [Inject]
    private ServerRequestManager _serverRequestManager;

    public OwnClanInfo OwnClanInfo { get; } = new();

    public override bool Do()
    {
        Await(_clanManager.CLAN_SHORT_INFO, reply => OwnClanInfo.ShortInfo ??= reply);
        Await(_clanManager.CLAN_CHAT_LIST, reply => OwnClanInfo.Messages ??= reply);
        Await(_clanManager.CLAN_WIDE_INFO, reply => OwnClanInfo.WideInfo ??= reply);
        Await(_clanManager.MEMBER_INFO, reply => OwnClanInfo.OwnMember ??= reply);
        // Sent after the four subscriptions, so that no reply can arrive unheard.
        _serverRequestManager.ClanOpenTab();
        return false;
    }

    private void Await<T>(OneListener<T> replies, Action<T> keep)
    {
        // Combined delegates run in order: the reply is stored first, then the check sees it.
        // Reversed, the fourth reply would still look missing and the action would not complete on
        // it.
        Action<T> handler = keep + (_ => CompleteWhenGathered());
        replies.Subscribe(WhileRunning, handler);
    }

    private void CompleteWhenGathered()
    {
        if (OwnClanInfo is not { ShortInfo: not null, Messages: not null, WideInfo: not null, OwnMember: not null })
            return;

        Log.Info(Channel.Clan, $"{GetType().FullName} Complete");
        Complete(true);
    }
}
