/*
 * Sends one snapshot of the player's level, currencies, depositor flag, chests and available card
 * upgrades to analytics, with a code for the permissions. Do reads it all in a single pass and
 * returns true, leaving no subscription behind.
 */
using System.Globalization;

namespace Game.Managers;

/// <summary>Reports what the player holds, once after each start-up.</summary>
public sealed class BackOfficeBallanceAction : BackOfficeAction
{
    [Inject]
    private CurrencyManager _currencyManager;

    [Inject]
    private FigureCardsManager _figureCardsManager;

    [Inject]
    private PlayerInfo _playerInfo;

    [Inject]
    private ChestInfoManager _chestInfoManager;

    [Inject]
    private LocalNotificationManager _localNotificationManager;

    public override bool Do()
    {
        _analytics.SendBalance(
            _playerInfo.Level.ToString(CultureInfo.InvariantCulture),
            _currencyManager.Get(ItemType.Gold),
            _currencyManager.Get(ItemType.Crystal),
            _playerInfo.IsDepositor,
            _chestInfoManager.GetUserChestsCount(),
            _figureCardsManager.GetAvailableUpgradeCount(),
            GetIsPermission()
        );
        return true;
    }

    /// <summary>
    /// The background check comes first: 2 means it failed, whatever the floating permission;
    /// otherwise 1 means that permission is held and 0 that it is not.
    /// </summary>
    private int GetIsPermission() =>
        !_localNotificationManager.СanStartActivityInBackground() ? 2
        : _localNotificationManager.HasFloatingPermission() ? 1
        : 0;
}
