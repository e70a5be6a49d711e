namespace Game.UI;

/// <summary>A recycling list whose content is a grid with a fixed number of columns.</summary>
public sealed class DynamicGridScroll : DynamicScroll
{
    /// <summary>How far the list is scrolled, counting the rows that have been recycled.</summary>
    public float ContentOffsetMaxY => DistanceFromStart;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (Content.Get<GridLayout>() is { Columns: 0 })
            Log.Error(Channel.UI, "[DynamicGridScroll] unsupported GridLayoutGroup constraint");
    }
}
