namespace Engine.UI;

/// <summary>Something that is drawn in its node's rectangle, behind the node's children.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Draws without colour, as for something locked or disabled.</summary>
    public bool IsGrey { get; set; }

    /// <summary>Whether the rectangle catches touches.</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>Called in every drawn frame, so it should not allocate. Override it for geometry of your own.</summary>
    protected abstract void Draw(Painter painter);

    internal void Paint(Painter painter)
    {
        try
        {
            Draw(painter);
        }
        catch (Exception exception)
        {
            LogConsole.Exception(exception);
        }
    }
}
