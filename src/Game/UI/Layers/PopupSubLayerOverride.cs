namespace Game.UI;

public enum PopupSubLayer
{
    Default,
    PopupWindowName,
}

/// <summary>Sorts a part of a popup by itself.</summary>
public sealed class PopupSubLayerOverride : UISubLayerOverride<PopupSubLayer>
{
    protected override UISubLayer SortingLayerName => UISubLayer.UI_POPUP;

    protected override int SortingOrder => SubLayer == PopupSubLayer.PopupWindowName ? 10 : 0;
}
