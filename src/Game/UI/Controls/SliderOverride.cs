namespace Game.UI;

/// <summary>The game's slider: the one whose direction a right-to-left layout may reverse.</summary>
public class SliderOverride : Slider;
