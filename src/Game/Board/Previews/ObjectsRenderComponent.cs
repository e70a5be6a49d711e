namespace Game.UI;

/// <summary>A small 3D stage inside a window: a turntable with three places for figures, and a place for a chest.</summary>
public sealed partial class ObjectsRenderComponent : BehaviourComponent
{
    private Node[] _unitPlaceholders;

    public Node RotationObject { get; private set; }

    public Node ChestPlaceholder { get; private set; }

    public ObjectsRenderTouchComponent RenderTouchComponent { get; private set; }

    /// <param name="grade">From 1 to 3; any other grade has no placeholder and is logged as a caller's error.</param>
    public Node? GetUnitPlaceholder(int grade)
    {
        if (grade is >= 1 and <= 3)
            return _unitPlaceholders[grade - 1];

        Log.NotImplementedException($"[ObjectsRenderComponent] no placeholder for grade {grade}");
        return null;
    }

    /// <summary>Undoes what an earlier preview in a pooled window turned and scaled.</summary>
    public void ResetPlaceholders()
    {
        foreach (var node in _unitPlaceholders.Append(RotationObject).Append(ChestPlaceholder))
            (node.LocalRotation, node.LocalScale) = (Quaternion.Identity, Vector3.One);
    }
}
