namespace Game.UI.PopupMenu;

/// <summary>A banner over the board, which fades as a whole and lets touches through.</summary>
public abstract class BannerMenuView : BaseMenuView
{
    private CanvasGroup _group;

    public void SetAlpha(float alpha) => _group.Alpha = alpha;

    protected RectNode Banner(RectNode content) =>
        Overlay(content).With(out _group, group => group.BlocksRaycasts = false);
}
