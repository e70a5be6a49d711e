namespace Game.UI.Windows;

/// <summary>The languages that the server offers, in its order.</summary>
public sealed class LanguageWindowModel : Observable
{
    public required string TitleText { get; init; }
    public required IReadOnlyList<LanguageWindowItemModel> Items { get; init; }
}

public sealed record LanguageWindowItemModel(
    string Language,
    string LanguageText,
    AsyncSprite? LanguageIcon,
    bool IsActive
);
