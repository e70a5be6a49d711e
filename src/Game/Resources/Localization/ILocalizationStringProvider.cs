namespace Game.Managers;

/// <summary>Prepares a text for labels, which draw strictly from left to right.</summary>
public interface ILocalizationStringProvider
{
    string Get(string? value);
}

/// <summary>For the languages that need no preparation.</summary>
public sealed class DefaultLocalizationStringProvider : ILocalizationStringProvider
{
    public string Get(string? value) => value ?? "";
}
