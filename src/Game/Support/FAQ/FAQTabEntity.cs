namespace Game.UI.Windows;

/// <summary>The questions and answers of the FAQ, numbered from 1 in the configuration's order.</summary>
public sealed class FAQTabEntity
{
    public List<FAQTabItemEntity> Items { get; } = [];
}

public sealed record FAQTabItemEntity(int Number, string Title, string Description);
