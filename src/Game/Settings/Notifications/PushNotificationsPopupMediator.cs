/*
 * Fills the reminder popup whenever it starts to show. GetData reads the current settings and
 * turns them into one category of rows, each holding a localized name, a description and the
 * handler for its switch. When the player flips a switch, the view calls the handler stored in
 * that row, and the handler passes the value to the settings manager.
 */
namespace Game.UI.Windows;

/// <summary>The six reminder switches. Each flip goes straight to the settings manager.</summary>
public sealed class PushNotificationsPopupMediator : BaseWindowMediator<PushNotificationsPopupView, WindowData>
{
    [Inject]
    private ILocalizationManager _localizationManager;

    [Inject]
    private GameSettingsManager _gameSettingsManager;

    public override void ShowStart()
    {
        base.ShowStart();
        Target.TitleLabel = _localizationManager.Get("push_notifications");
        Target.Description = _localizationManager.Get("push_notification_desc");
        var categories = GetData();
        // Fill only adds rows, so those of an earlier showing have to go first.
        Target.Clear();
        Target.Fill(categories);
    }

    public List<PushNotificationCategoryEntity> GetData()
    {
        var settings = _gameSettingsManager.CurrentSettings;
        // The number is the suffix of the localization keys, not a position: "02" gives notif_02
        // for the name and notif_desc_02 for the description. The on and off texts go along, so
        // the row can change its caption without asking the mediator.
        PushNotificationItemEntity Row(string number, bool isOn, Action<bool> change, bool isBackEnabled) =>
            new(
                _localizationManager.Get($"notif_{number}"),
                _localizationManager.Get($"notif_desc_{number}"),
                isOn,
                change,
                _localizationManager.Get("on"),
                _localizationManager.Get("off"),
                isBackEnabled
            );
        // The order here is the order on screen. The last argument alternates between false and
        // true, which puts the stripe behind every second row; a row added or moved in the middle
        // needs the later values flipped to keep that pattern.
        return
        [
            new(
                _localizationManager.Get("push_notif_general"),
                [
                    Row("00", settings.NightNotifications, OnNightChange, false),
                    Row("02", settings.ServiceNotifications, OnServiceChange, true),
                    Row("03", settings.ChestNotifications, OnChestChange, false),
                    Row("04", settings.ShopNotifications, OnShopChange, true),
                    Row("14", settings.FortuneNotifications, OnFortuneChange, false),
                    Row("15", settings.EnergyNotifications, OnEnergyChange, true),
                ]
            ),
        ];
    }

    /// <summary>
    /// Nothing is redrawn from here or from the handlers below, since the row updates its own
    /// caption after the callback.
    /// </summary>
    private void OnNightChange(bool value) => _gameSettingsManager.ChangeNightNotifications(value);

    private void OnServiceChange(bool value) => _gameSettingsManager.ChangeServiceNotifications(value);

    private void OnChestChange(bool value) => _gameSettingsManager.ChangeChestNotifications(value);

    private void OnShopChange(bool value) => _gameSettingsManager.ChangeShopNotifications(value);

    private void OnFortuneChange(bool value) => _gameSettingsManager.ChangeFortuneNotifications(value);

    private void OnEnergyChange(bool value) => _gameSettingsManager.ChangeEnergyNotifications(value);
}
