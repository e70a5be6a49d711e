namespace Game.UI.Components;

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
