namespace Game.UI;

/// <summary>The rows of a long list.</summary>
public interface IStore
{
    int ChildCount { get; }

    /// <param name="forShow">False asks for a view only to measure it or to make it in advance.</param>
    IDynamicScrollItem GetItem(int row, bool forShow);

    void UpdateItem(int row, IDynamicScrollItem item);
}

/// <summary>Rows whose source also lends out the cells that show them.</summary>
public interface IComponentStore : IStore
{
    RectNode GetPrefab(int row);

    void ReleasePrefab(RectNode item);
}

/// <summary>The view of one row.</summary>
public interface IDynamicScrollItem
{
    float Height { get; }

    int Row { get; set; }

    RectNode RectNode { get; }
}
