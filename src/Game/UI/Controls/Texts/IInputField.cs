namespace Game.UI;

/// <summary>What a layout needs to know of an input field.</summary>
public interface IInputField
{
    IText? TextComponent { get; }

    Node? Placeholder { get; }
}
