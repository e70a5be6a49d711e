namespace Game.UI;

/// <summary>
/// A recycling list of rows that differ in height, such as a chat. Its whole height is only an estimate, so its scrollbar
/// keeps its size while the rows stay the same and glides instead of jumping.
/// </summary>
public sealed class DynamicFlexibleScroll : DynamicScroll
{
    private const float ITEM_END_DELTA_POSITION = 1;
    private const float SCROLLBAR_LERF_COEF = 10;

    /// <summary>The number of rows for which the scrollbar was sized.</summary>
    private int? _actualChildCount;

    public Scrollbar? FlexibleVerticalScrollbar { get; set; }

    public bool IsOnItemStart() => !IsRefilling && ItemStart == 0 && DistanceFromStart <= ITEM_END_DELTA_POSITION;

    public bool IsOnItemEnd() => !IsRefilling && ItemEnd == ItemCount && DistanceFromEnd <= ITEM_END_DELTA_POSITION;

    public void UpdateLastItem()
    {
        if (ItemEnd == ItemCount && Cells is [.., var last])
            Storage?.UpdateItem(ItemCount - 1, last.Require<IDynamicScrollItem>());
    }

    public void UpdateFlexibleScrollbars()
    {
        _actualChildCount = null;
        UpdateScrollbars();
    }

    protected override void UpdateScrollbars()
    {
        base.UpdateScrollbars();
        if (FlexibleVerticalScrollbar is not { } scrollbar)
            return;

        if (_actualChildCount != ItemCount)
        {
            bool hasContent = Cells.Count > 0 && TotalHeight > 0;
            scrollbar.Size = hasContent ? Viewport.Height / TotalHeight : 1;
            _actualChildCount = hasContent ? ItemCount : null;
        }

        float glide = Maths.Clamp01(Time.Delta * SCROLLBAR_LERF_COEF);
        scrollbar.SetWithoutNotify(float.Lerp(scrollbar.Value, VerticalPosition, glide));
        scrollbar.Node.SetActive(IsScrollingNeeded(Axis.Vertical));
    }
}
