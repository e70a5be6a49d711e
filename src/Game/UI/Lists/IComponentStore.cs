namespace Game.UI;

/// <summary>Rows whose source also lends out the cells that show them.</summary>
public interface IComponentStore : IStore
{
    RectNode GetPrefab(int row);

    void ReleasePrefab(RectNode item);
}
