namespace Game.UI;

/// <summary>The game's dropdown.</summary>
public class DropdownOverride : Dropdown;
