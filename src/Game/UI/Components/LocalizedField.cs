namespace Game.UI.Components;

/// <summary>Something that shows the text of a localization key.</summary>
public abstract class ALocalizedField : Component
{
    public string Key { get; set; } = "";

    public abstract string LocalizedValue { set; }
}

/// <summary>Writes a localized text into a label: the given one, or the one on its own node.</summary>
public class LocalizedField : ALocalizedField
{
    public Label? Text
    {
        get => field ??= Node.Get<Label>();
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
