namespace Engine.UI;

/// <summary>One of the two directions in which the interface is laid out and scrolled.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
