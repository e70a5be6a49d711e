namespace Game.UI;

/// <summary>The edge through which a drag leaves a scroll view.</summary>
public enum ExitDirection
{
    Up,
    Down,
    Left,
    Right,
}
