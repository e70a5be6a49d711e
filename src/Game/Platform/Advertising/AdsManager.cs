/*
 * Hands the app id, the player's id and a logging switch to the rewarded-video bridge; Initialize
 * goes first, because the user id is dropped before it.
 */
using System.Globalization;

namespace Game.Managers;

/// <summary>Starts the rewarded-video service for the signed-in player.</summary>
public class AdsManager : Manager
{
    [Inject]
    private PlayerInfo _playerInfo;

    [Inject]
    private ClientSettings _settings;

    public void Init()
    {
        Pellowind.Initialize(_settings.AdsAppId);
        Pellowind.AppUserId = _playerInfo.UserId.ToString(CultureInfo.InvariantCulture);
        Pellowind.LogEnable = true;
        Log.Info(Channel.Services, "ADSManager Init");
    }
}
