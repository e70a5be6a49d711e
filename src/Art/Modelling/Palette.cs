/*
 * Holds shared colours, each parsed from its "#rrggbb" text by Paint's implicit conversion when
 * the class initialises, so a malformed one fails at run time and not in the compiler. None glows
 * by itself: Glowing, Dark and Light return changed copies and leave these values alone.
 */
namespace Art.Modelling;

/// <summary>The paints that many models share. A colour that belongs to one model is named in that model.</summary>
public static class Palette
{
    public static readonly Paint Ink = "#2a1830";
    public static readonly Paint Coal = "#33233f";
    public static readonly Paint White = "#ffffff";
    public static readonly Paint Cream = "#fff8ea";
    public static readonly Paint Ivory = "#f1ecd6";
    public static readonly Paint Skin = "#ffcb9e";
    public static readonly Paint Blush = "#ff9d8a";
    public static readonly Paint Steel = "#d5e0f0";
    /// <summary>
    /// Axe heads use its Light, three tenths of the way to white: #a9b4cd.
    /// </summary>
    public static readonly Paint Iron = "#8494b8";
    /// <summary>
    /// Puppet's Trim and Gilt also return this, so changing it recolours what higher levels earn.
    /// </summary>
    public static readonly Paint Gold = "#ffc832";
    public static readonly Paint Wood = "#96582f";
    public static readonly Paint Leather = "#5c3a2e";
    public static readonly Paint Stone = "#c4bccb";
    public static readonly Paint Red = "#e8453f";
    public static readonly Paint Blue = "#3b86ee";
    public static readonly Paint Leaf = "#6cc655";
    public static readonly Paint Flame = "#ff8a2a";
    public static readonly Paint Ember = "#ffe970";
    public static readonly Paint Frost = "#9ff3ff";
    public static readonly Paint Spirit = "#5dffd0";
    public static readonly Paint Arcane = "#c77dff";
}
