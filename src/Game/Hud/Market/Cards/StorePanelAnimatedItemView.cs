namespace Game.UI;

/// <summary>A card of the market: it flips, drops when held, shakes when refused and glows when it would lead to a merge.</summary>
public sealed partial class StorePanelAnimatedItemView : StorePanelItemView
{
    private StorePanelAnimatorComponent _animatorComponent;
    private Node _cardMergeEffect;
    private Node _cardSoftEffect;

    public void PlayAnimation(StorePanelItemAnimationType type, float delay) =>
        _animatorComponent.PlayAnimation(type, delay);

    protected override void OnApplyModel(GameMarketItemModel? model) => _animatorComponent.Model = model?.AnimatorModel;

    protected override void OnModelChanged(GameMarketItemModel model)
    {
        base.OnModelChanged(model);
        _cardSoftEffect.SetActive(model.Effect == CardGlowEffect.Soft);
        _cardMergeEffect.SetActive(model.Effect == CardGlowEffect.Merge);
    }
}
