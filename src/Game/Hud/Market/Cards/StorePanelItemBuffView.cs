namespace Game.UI;

/// <summary>One element's orb on a card.</summary>
public sealed class StorePanelItemBuffView : BehaviourComponent
{
    private ImageOverride _iconImage;
    private UIEffectComponent _effectComponent;

    public ElementType Type { get; private set; }
    public UIEffectComponent EffectComponent => _effectComponent;

    public static Node Template() =>
        View<StorePanelItemBuffView>(view =>
            Icon(out view._iconImage, 46).Holding(UIEffectComponent.Template().Ref(out view._effectComponent))
        );

    public void SetData(GameMarketItemInfoBuffData buff) => (_iconImage.AsyncSprite, Type) = (buff.Icon, buff.Type);
}
