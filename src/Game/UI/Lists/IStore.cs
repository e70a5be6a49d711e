namespace Game.UI;

/// <summary>The rows of a long list.</summary>
public interface IStore
{
    int ChildCount { get; }

    /// <param name="forShow">False asks for a view only to measure it or to make it in advance.</param>
    IDynamicScrollItem GetItem(int row, bool forShow);

    void UpdateItem(int row, IDynamicScrollItem item);
}
