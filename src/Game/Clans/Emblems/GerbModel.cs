namespace Game.UI.Components;

/// <summary>The four sprites of a clan's emblem ("gerb").</summary>
public class GerbModel : Observable
{
    public AsyncSprite? Background { get; set; }
    public AsyncSprite? Icon { get; set; }
    public AsyncSprite? Frame { get; set; }
    public AsyncSprite? Mask { get; set; }
}
