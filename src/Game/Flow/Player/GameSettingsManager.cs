/*
 * Keeps one settings object in memory and mirrors it to local storage and, while connected, to the
 * server. The single-setting methods all go through the generic Change, which edits that object in
 * place, saves it and notifies, but only if the value differs. Assigning CurrentSettings replaces
 * the whole object, as Parse does with a server packet and GetDataFromLocal with the stored copy.
 * Session values sit in a separate dictionary that is not written to storage.
 */
using System.Diagnostics.CodeAnalysis;
using Settings = Protocol.Packets.Account.Settings.Info;

namespace Game.Managers;

/// <summary>
/// The account's settings. They are stored locally so that they apply before the server is reached, and the server's copy
/// wins when it arrives. It also keeps values that last only until the application flow restarts.
/// </summary>
public sealed class GameSettingsManager : Manager, IPacketCheck<Settings>
{
    private readonly Dictionary<string, object?> _sessionSettings = [];

    [Inject]
    private NetConnection _netConnection;

    [Inject]
    private StorageDataManager _storageDataManager;

    [Inject]
    private IAudioManager _audioManager;

    [Inject]
    private ServerRequestManager _serverRequestManager;

    [Inject]
    private LocalizationStorageManager _localizationStorageManager;

    private Settings? _currentSettings;

    /// <summary>
    /// Returns a reference to the field itself, so that one lambda lets Change both compare the old
    /// value and write the new one.
    /// </summary>
    private delegate ref T Field<T>(Settings settings);

    public OneListener CHANGE { get; } = new();

    /// <summary>Whether the server's copy has arrived since the flow last started.</summary>
    public bool IsSettingsReceived { get; set; }

    public Settings CurrentSettings
    {
        // Reading has a side effect while nothing is loaded: GetDataFromLocal assigns through the
        // setter, which fires CHANGE and writes storage.
        get => _currentSettings ?? GetDataFromLocal();
        set
        {
            // Set before the event and the save, because both may read CurrentSettings back and
            // would otherwise get the old object.
            _currentSettings = value;
            CHANGE.Invoke();
            SaveLocalData();
        }
    }

    /// <summary>
    /// On these platforms the music switch also has a storage key of its own, which overrides the
    /// stored settings object in GetDataFromLocal.
    /// </summary>
    private static bool KeepsMusicApart => Device.Current.Platform is RuntimePlatform.Windows or RuntimePlatform.MacOS;

    public override void Initialize()
    {
        base.Initialize();
        // Settings that are already in memory, perhaps from the server, are not replaced by the
        // stored copy.
        if (_currentSettings is null)
            GetDataFromLocal();
    }

    public override void Dispose()
    {
        _currentSettings = null;
        CHANGE.RemoveAll();
    }

    public void Parse(Settings data)
    {
        // Raised before the assignment, whose CHANGE listeners may ask whether the server's copy
        // has arrived.
        IsSettingsReceived = true;
        CurrentSettings = data;
    }

    public void ChangeLanguage(string value) => Change(static s => ref s.Language, value);

    public void ChangeMusic(bool value)
    {
        if (Change(static s => ref s.Music, value) && KeepsMusicApart)
            _storageDataManager.Set(StorageDataKeys.Music, value);
    }

    public void ChangeSound(bool value) => Change(static s => ref s.Sounds, value);

    public void ChangeVibrations(bool value)
    {
        // Gives a sample buzz only when the switch really went from off to on; the new value is
        // already in place by then.
        if (Change(static s => ref s.Vibrations, value) && value)
            _audioManager.Vibrate();
    }

    public void ChangeNightNotifications(bool value) => Change(static s => ref s.NightNotifications, value);

    public void ChangeServiceNotifications(bool value) => Change(static s => ref s.ServiceNotifications, value);

    public void ChangeChestNotifications(bool value) => Change(static s => ref s.ChestNotifications, value);

    public void ChangeShopNotifications(bool value) => Change(static s => ref s.ShopNotifications, value);

    public void ChangeFortuneNotifications(bool value) => Change(static s => ref s.FortuneNotifications, value);

    public void ChangeEnergyNotifications(bool value) => Change(static s => ref s.EnergyNotifications, value);

    public void SaveSettings()
    {
        // Without a connection the change is kept only locally.
        if (_netConnection.Connected)
            SendSettingsToServer();
        SaveLocalData();
    }

    public void SendSettingsToServer()
    {
        // Tests the field and not CurrentSettings, which would load the local copy and notify
        // listeners just to send it.
        if (_currentSettings is not { } settings)
            return;

        // All but the language are plain booleans, so a swapped pair would still compile. Shop
        // comes before chest here, the reverse of the methods above.
        _serverRequestManager.SaveGameSettings(
            settings.Music,
            settings.Sounds,
            settings.Vibrations,
            settings.Language,
            settings.NightNotifications,
            settings.ServiceNotifications,
            settings.ShopNotifications,
            settings.ChestNotifications,
            settings.FortuneNotifications,
            settings.EnergyNotifications
        );
    }

    public void SaveLocalData()
    {
        // If nothing is loaded, this read loads the local copy, whose assignment calls
        // SaveLocalData once more; the field is set by then, so the recursion ends there.
        _storageDataManager.Set(StorageDataKeys.Settings, CurrentSettings);
        // The splash screen plays before any manager exists, and reads the switch from the engine's own store.
        Preferences.SetInt(StorageDataKeys.Music, CurrentSettings.Music ? 1 : 0);
    }

    public Settings GetDataFromLocal()
    {
        var defaults = new Settings
        {
            Language = "en",
            Music = true,
            Sounds = true,
            Vibrations = true,
        };
        var settings = _storageDataManager.Get(StorageDataKeys.Settings, defaults);
        // The key's presence is tested first, so that without it the music value of the settings
        // object stands.
        if (KeepsMusicApart && _storageDataManager.Has(StorageDataKeys.Music))
            settings.Music = _storageDataManager.Get(StorageDataKeys.Music, true);
        // Goes through the property, so loading also notifies the listeners and writes the merged
        // result back.
        return CurrentSettings = settings;
    }

    public void SetSessionSetting(string key, object? value) => _sessionSettings[key] = value;

    /// <summary>
    /// A key must be read with the type it was set with: an int stored under it makes the cast
    /// throw when it is read as a long.
    /// </summary>
    [return: NotNullIfNotNull(nameof(defaultValue))]
    public T? GetSessionSetting<T>(string key, T? defaultValue) =>
        _sessionSettings.TryGetValue(key, out object? value) ? (T?)value : defaultValue;

    public void ClearSessionSettings()
    {
        IsSettingsReceived = false;
        _sessionSettings.Clear();
    }

    /// <returns>Whether the value was new.</returns>
    private bool Change<T>(Field<T> field, T value)
    {
        // A change made before any settings are loaded is dropped and reported as not new, so the
        // callers' follow-up steps are skipped too.
        if (_currentSettings is null || EqualityComparer<T>.Default.Equals(field(_currentSettings), value))
            return false;

        // Written before SaveSettings, which reads this same object for both the server and the
        // storage; listeners hear of it last.
        field(_currentSettings) = value;
        SaveSettings();
        CHANGE.Invoke();
        return true;
    }

    /// <summary>The settings are stored as they come, so their language must be one that the game offers.</summary>
    void IPacketCheck<Settings>.Check(PacketCheck check, Settings data) =>
        check
            .Has(data.Language)
            .Known(
                data.Language,
                language =>
                    !_localizationStorageManager.IsLanguagesLoaded
                        ? SafeName.IsValid(language)
                        : _localizationStorageManager.GetLanguage(language) is not null
            );
}
