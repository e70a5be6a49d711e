namespace Game.UI.PopupMenu;

/// <summary>A banner over the board, which fades as a whole and lets touches through.</summary>
public abstract partial class BannerMenuView : BaseMenuView
{
    private CanvasGroup _group;

    public void SetAlpha(float alpha) => _group.Alpha = alpha;
}
