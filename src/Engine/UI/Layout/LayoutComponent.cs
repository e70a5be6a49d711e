namespace Engine.UI;

/// <summary>A component whose settings, and whose coming and going, call for a new layout.</summary>
public abstract class LayoutComponent : Component
{
    protected void MarkLayoutDirty()
    {
        if (!IsAttached)
            return;
        Layout.MarkDirty(Node);
        Layout.MarkDirty(Node.Parent);
    }

    protected void Change<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return;
        stored = value;
        MarkLayoutDirty();
    }

    protected override void OnEnable() => MarkLayoutDirty();

    protected override void OnDisable() => MarkLayoutDirty();
}
