using System.Globalization;

namespace Game.Managers;

public static class LocalizationExtensions
{
    /// <summary>The text of a key with its {0}, {1} ... filled in.</summary>
    public static string Format(
        this ILocalizationManager localization,
        string key,
        params ReadOnlySpan<object?> values
    ) => string.Format(CultureInfo.InvariantCulture, localization.Get(key), values);
}
