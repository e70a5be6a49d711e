namespace Game.UI;

/// <summary>Makes its node a canvas that is sorted by itself, at a named place within one sorting layer.</summary>
public abstract class UISubLayerOverride<T> : BehaviourComponent
    where T : struct, Enum
{
    public T SubLayer { get; init; }

    protected abstract UISubLayer SortingLayerName { get; }

    protected abstract int SortingOrder { get; }

    protected override void OnCreate()
    {
        var canvas = Node.GetOrAdd<Canvas>();
        canvas.OverrideSorting = true;
        canvas.SortingLayerName = SortingLayerName.ToString();
        canvas.SortingOrder = SortingOrder;
    }
}
