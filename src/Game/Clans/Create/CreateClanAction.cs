/*
 * Sends the creation request and then waits for the server's answer through ClanManager. Do
 * listens first and sends afterwards; a changed clan id ends the action as a success, an error
 * packet as a failure.
 */
using Protocol.Packets;

namespace Game.Managers.Actions;

/// <summary>Founds a clan, and books its price as spent once the server has made the player a member.</summary>
public sealed class CreateClanAction(
    string clanName,
    string icon,
    ClanType clanType,
    long requirement,
    string region,
    string description,
    int createPrice
) : ActionBase
{
    [Inject]
    private ServerRequestManager _serverRequestManager;

    [Inject]
    private CurrencyManager _currencyManager;

    [Inject]
    private ClanManager _clanManager;

    public override bool Do()
    {
        // Both listeners are in place before the request goes out, so that an early answer isn't
        // missed.
        _clanManager.ERROR.Subscribe(WhileRunning, OnError);
        _clanManager.CLAN_ID_CHANGED.Subscribe(WhileRunning, OnClanIdChanged);
        _serverRequestManager.CreateClan(clanName, icon, clanType, requirement, region, description);
        return false;
    }

    private void OnClanIdChanged(int id)
    {
        if (id > 0)
            _currencyManager.SpentCurrency(ItemType.Gold, createPrice, CurrencySourceType.ClanCreate, 0, id);
        Complete(true);
    }

    private void OnError(ErrorPacket error) => Complete(false);
}
