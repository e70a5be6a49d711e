namespace Game.UI.Components;

/// <summary>Shows the text of a localization key, and shows it anew when the language changes.</summary>
public abstract class ALocalizedField : Component
{
    private static ILocalizationManager? _source;

    static ALocalizedField() => FrameLoop.Resetting += () => _source = null;

    public string Key { get; set; } = "";

    public abstract string LocalizedValue { set; }

    /// <summary>Templates are not injected, so all fields share one source. Without it they show their keys.</summary>
    public static void ReadFrom(ILocalizationManager source) => _source = source;

    protected override void OnEnable()
    {
        _source?.LocalizationChanged.Add(Refresh);
        Refresh();
    }

    protected override void OnDisable() => _source?.LocalizationChanged.Remove(Refresh);

    private void Refresh() => LocalizedValue = _source?.Get(Key) ?? Key;
}

/// <summary>Writes a localized text into a label: the given one, or the first on or below its node.</summary>
public class LocalizedField : ALocalizedField
{
    public Label? Text
    {
        get => field ??= Node.GetInChildren<Label>(includeInactive: true);
        set;
    }

    public override string LocalizedValue
    {
        set
        {
            if (Text is null)
                Log.Warning(Channel.Localization, $"Not found localization text on {Node}");
            else
                Text.Text = value;
        }
    }
}

/// <summary>Writes a localized text as the first argument of a format.</summary>
public sealed class LocalizedFormattedField : LocalizedField
{
    public string Format { get; set; } = "{0}";

    public override string LocalizedValue
    {
        set => Text?.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, Format, value);
    }
}

public static class LocalizedNodes
{
    /// <summary>The template word that fills a node's label from a localization key.</summary>
    public static RectNode Localized(this RectNode node, string key) => node.With(new LocalizedField { Key = key });
}
