namespace Game.UI.Components;

/// <summary>Writes a localized text as the first argument of a format.</summary>
public sealed class LocalizedFormattedField : LocalizedField
{
    public string Format { get; set; } = "{0}";

    public override string LocalizedValue
    {
        set => Text?.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, Format, value);
    }
}
