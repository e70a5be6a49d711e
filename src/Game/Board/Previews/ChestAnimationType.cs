namespace Game.UI;

/// <summary>The states of a chest's animator.</summary>
public enum ChestAnimationType
{
    ChooseMe,
    Fall,
    Fly,
    Shake,
    Tap,
}
