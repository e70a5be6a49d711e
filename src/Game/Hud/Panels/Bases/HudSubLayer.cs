/*
 * Separates info bubbles, drawn at order 10, from other HUD canvases.
 */
namespace Game.UI;

public enum HudSubLayer
{
    Default,
    InfoBubble,
}
