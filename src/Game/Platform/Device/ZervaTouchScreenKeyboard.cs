namespace Zerva;

/// <summary>An opened on-screen keyboard. Only Android has one; elsewhere it is done as soon as it is opened.</summary>
public sealed class ZervaTouchScreenKeyboard
{
    private readonly KeyboardOptions _options;
    private string? _text;

    private ZervaTouchScreenKeyboard(string? text, KeyboardOptions options)
    {
        _text = text;
        _options = options with { PositionFromTop = Math.Max(0, options.PositionFromTop) };
        active = true;
    }

    public static bool isSupported => Device.Current.Platform == RuntimePlatform.Android;

    public static bool visible => isSupported && DeviceUtilities.IsShowingKeyboard;

    public bool active
    {
        get => visible;
        set
        {
            if (isSupported && value)
                DeviceUtilities.OpenKeyboard(_text, _options);
            else if (isSupported)
                DeviceUtilities.HideKeyboard(wasCanceled: false);
        }
    }

    public bool done => !visible;

    public bool wasCanceled => isSupported && DeviceUtilities.WasCanceledKeyboard;

    /// <summary>What is written here shows when the keyboard is next opened.</summary>
    public string? text
    {
        get => isSupported ? DeviceUtilities.KeyboardCurrentText : _text;
        set => _text = value;
    }

    public static ZervaTouchScreenKeyboard Open(string? text, KeyboardOptions options) => new(text, options);
}
