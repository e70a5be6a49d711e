namespace Game.UI;

/// <summary>Orders a canvas within the HUD's sorting layer.</summary>
public sealed class HudSubLayerOverride : UISubLayerOverride<HudSubLayer>
{
    protected override UISubLayer SortingLayerName => UISubLayer.UI_HUD;

    protected override int SortingOrder => SubLayer == HudSubLayer.InfoBubble ? 10 : 0;
}
