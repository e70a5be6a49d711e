namespace Game.Behaviours;

/// <summary>The layers of the board's nodes, which cameras choose among.</summary>
public static class RenderLayers
{
    public const int Default = 0;
    public const int Unit = 8;
}
