using System.Globalization;
using Storage;

namespace Game.DevTools;

/// <summary>
/// The developer's start screen: a developer id, a host and a port, a language and a start state. Starting keeps the
/// game's local data in a folder of that developer id, points the connection at that server, and loads the game.
/// </summary>
public sealed partial class DeveloperIdAuth : BehaviourComponent
{
    public const string PortKey = "port";
    public const string HostKey = "host";
    public const string DeveloperIdKey = "dev_id";
    private const int MaxDeveloperIdLength = 32;

    private static readonly (string Code, string Name)[] Languages =
    [
        ("en", "English"),
        ("ru", "Russian"),
        ("ar", "Arabic"),
        ("de", "German"),
        ("es", "Spanish"),
        ("fr", "French"),
        ("id", "Indonesian"),
        ("it", "Italian"),
        ("ja", "Japanese"),
        ("ko", "Korean"),
        ("no", "Norwegian"),
        ("pt-BR", "Portuguese"),
        ("tr", "Turkish"),
        ("zh-CN", "ChineseSimplified"),
        ("zh-TW", "ChineseTraditional"),
        ("uk", "Ukrainian"),
        ("nl", "Dutch"),
    ];

    private static readonly (string Key, string Label)[] States =
    [
        ("lobby", "Load Lurvo"),
        ("location", "Load Location"),
    ];

    private StorageDataManager _storage;
    private int _languageIndex = -1;
    private bool _isSent;

    /// <summary>The position of the device's language among the screen's, or −1.</summary>
    public int LanguageDefaultIndex { get; private set; } = -1;

    public int StateDefaultIndex { get; set; }

    /// <summary>Why the last start was refused, shown under the fields; empty when it was not.</summary>
    public string Complaint => _complaint.Text;

    public string LanguageValue =>
        _languageIndex >= 0 && _languageIndex < Languages.Length ? Languages[_languageIndex].Code : "";

    public string StateValue =>
        _stateList.Value >= 0 && _stateList.Value < States.Length ? States[_stateList.Value].Key : "";

    /// <summary>The position in the screen's list of a device language, or −1 when the list lacks it.</summary>
    public static int IndexOfLanguage(string deviceLanguage)
    {
        string code = Utilities.Localization.LanguageToIso6391(deviceLanguage);
        return Array.FindIndex(Languages, language => language.Code == code);
    }

    /// <summary>A developer id names a folder: letters, digits, "-" and "_" only, and not too long. Empty is the main folder.</summary>
    public static bool IsValidDeveloperId(string id) =>
        id.Length <= MaxDeveloperIdLength && id.All(c => char.IsAsciiLetterOrDigit(c) || c is '-' or '_');

    /// <summary>A port of the decimal digits of 1 to 65535.</summary>
    public static int? ParsePort(string text) =>
        int.TryParse(text.Trim(), NumberStyles.None, CultureInfo.InvariantCulture, out int port)
        && port is > 0 and <= 65535
            ? port
            : null;

    public bool Has(string key) => _storage.Has(key);

    public T? Get<T>(string key) => _storage.Get<T>(key);

    public void Delete(string key) => _storage.Delete(key);

    public void SaveParameters(string key, string? text)
    {
        if (string.IsNullOrEmpty(text))
            MVC.Log.Info(Channel.Log, "Value of key - " + key + " equals null.");
        else
            _storage.Set(key, text);
    }

    public void SaveParameters(string key, int number) => _storage.Set(key, number);

    /// <summary>Starts the game with the entered values, once; a developer id or port that cannot be used stops it.</summary>
    public void DeveloperId()
    {
        if (_isSent)
            return;

        string id = _developerIdField.Text.Trim();
        string host = _hostField.Text.Trim();
        // Checked before the id becomes a folder name.
        if (!IsValidDeveloperId(id))
        {
            Refuse("The developer id may hold letters, digits, - and _ only");
            return;
        }

        _storage.ChangeSubPath(id);
        if (_storage.Has(StorageDataKeys.AuthKey) && _developerIdContainer.IsActive && id != "")
            _storage.Delete(StorageDataKeys.AuthKey);
        if (ParsePort(_portField.Text) is not { } port)
        {
            MVC.Log.Info(Channel.Log, "Port is not integer");
            Refuse("The port is a number from 1 to 65535");
            return;
        }

        _storage.ChangeSubPath("");
        Store(id, host, port);
        _storage.ChangeSubPath(id);
        Store(id, host, port);

        DeveloperWindowParams.State = StateValue;
        MVC.Log.Info(Channel.Log, "Developer id = " + id + "; Language: " + LanguageValue);
        NetConnectionSettingsProvider.ConnectionHost = host;
        NetConnectionSettingsProvider.ConnectionPort = port;
        NetConnectionSettingsProvider.ConnectionDeveloperId = id;
        Scenes.Load(SceneNames.Main);
        _isSent = true;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        LoggerExtension.Init(LoggerDebugType.SandboxThread);
        _storage = new StorageDataManager();
        _storage.ChangeSubPath("");

        // The template's values are the defaults.
        if (_storage.Has(DeveloperIdKey))
            _developerIdField.Text = _storage.Get<string>(DeveloperIdKey) ?? "";
        if (_storage.Has(PortKey))
            _portField.Text = _storage.Get<int>(PortKey).ToString(CultureInfo.InvariantCulture);
        if (_storage.Has(HostKey))
            _hostField.Text = _storage.Get<string>(HostKey) ?? "";
        _startButton.Clicked.Add(DeveloperId);

        LanguageDefaultIndex = IndexOfLanguage(Device.Current.Language);
        _languageList.Options = [.. Languages.Select(language => language.Name)];
        _languageIndex = LanguageDefaultIndex;
        _languageList.SetWithoutNotify(Math.Max(0, LanguageDefaultIndex));
        _languageList.ValueChanged.Add(OnLanguageChanged);
        SetCaptionAlpha(0);

        _stateList.Options = [.. States.Select(state => state.Label)];
        _stateList.SetWithoutNotify(StateDefaultIndex);
        _stateList.ValueChanged.Add(_ => OnStateChanged());

        _isSent = false;
        _developerIdContainer.SetActive(false);
        _freshLogin.ValueChanged.Add(isOn => _developerIdContainer.SetActive(isOn));
        _safeArea.Text = string.Format(
            CultureInfo.InvariantCulture,
            "ScreenSize: {0} \r\nSafeArea: {1}",
            $"{Screen.Width} x {Screen.Height}",
            string.Create(
                CultureInfo.InvariantCulture,
                $"({Screen.SafeArea.X}, {Screen.SafeArea.Y}) {Screen.SafeArea.Width} x {Screen.SafeArea.Height}"
            )
        );
    }

    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.Enter))
            DeveloperId();
    }

    private void Store(string id, string host, int port)
    {
        SaveParameters(DeveloperIdKey, id);
        SaveParameters(HostKey, host);
        SaveParameters(PortKey, port);
    }

    private void Refuse(string reason)
    {
        _complaint.Text = reason;
        _complaint.Node.SetActive(true);
    }

    private void OnLanguageChanged(int index)
    {
        _languageIndex = index;
        MVC.Log.Info(Channel.Log, "LanguageDropdownOnChange value = " + LanguageValue);
        DeveloperWindowParams.Language = LanguageValue;
        SetCaptionAlpha(1);
    }

    private void OnStateChanged()
    {
        MVC.Log.Info(Channel.Log, "StateDropdownOnChange value = " + StateValue);
        DeveloperWindowParams.State = StateValue;
    }

    private void SetCaptionAlpha(float alpha)
    {
        if (_languageList.Caption is { } caption)
            caption.Color = caption.Color with { A = alpha };
    }
}
