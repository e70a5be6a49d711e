namespace Game.UI.Components;

/// <summary>Shows the text of a localization key, and shows it anew when the language changes.</summary>
public abstract class ALocalizedField : BehaviourComponent
{
    private static ILocalizationManager? _source;

    static ALocalizedField() => FrameLoop.Resetting += () => _source = null;

    public string Key { get; set; } = "";

    public abstract string LocalizedValue { set; }

    /// <summary>Templates are not injected, so all fields share one source. Without it they show their keys.</summary>
    public static void ReadFrom(ILocalizationManager source) => _source = source;

    protected override void OnEnable()
    {
        _source?.LocalizationChanged.Subscribe(WhileEnabled, Refresh);
        Refresh();
    }

    private void Refresh() => LocalizedValue = _source?.Get(Key) ?? Key;
}
