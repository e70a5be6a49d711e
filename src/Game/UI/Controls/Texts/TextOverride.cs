namespace Game.UI;

/// <summary>The game's main label.</summary>
public class TextOverride : Label, IText;
