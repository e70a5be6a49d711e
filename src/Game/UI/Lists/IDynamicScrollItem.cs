namespace Game.UI;

/// <summary>The view of one row.</summary>
public interface IDynamicScrollItem
{
    float Height { get; }

    int Row { get; set; }

    RectNode RectNode { get; }
}
