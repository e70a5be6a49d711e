namespace Game.UI;

public enum WindowsSubLayer
{
    Default,
}

/// <summary>Sorts a part of a full-screen window by itself.</summary>
public sealed class WindowsSubLayerOverride : UISubLayerOverride<WindowsSubLayer>
{
    protected override UISubLayer SortingLayerName => UISubLayer.UI_WINDOWS;

    protected override int SortingOrder => 0;
}
