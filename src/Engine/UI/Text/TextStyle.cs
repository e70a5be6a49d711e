namespace Engine.UI;

/// <summary>The look of a label, to be named once and shared.</summary>
public sealed record TextStyle(Font Font, float Size, Color Color)
{
    public static TextStyle Default { get; } = new(Font.Bold, 26, Color.White);

    /// <summary>How far the outline reaches beyond the letters, as a share of the size.</summary>
    public float Outline { get; init; }

    /// <summary>How much lower the outline is repeated as a shadow, as a share of the size.</summary>
    public float Drop { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;
}
