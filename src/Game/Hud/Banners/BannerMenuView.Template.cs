/*
 * Wraps a banner's content in an overlay whose group SetAlpha later fades.
 */
namespace Game.UI.PopupMenu;

public partial class BannerMenuView
{
    protected RectNode Banner(RectNode content) =>
        Overlay(content).With(out _group, group => group.BlocksRaycasts = false);
}
