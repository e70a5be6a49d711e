/*
 * Takes its icon and element type together from one buff, so a pooled orb that is filled again
 * keeps nothing of either.
 */
namespace Game.UI;

/// <summary>One element's orb on a card.</summary>
public sealed partial class StorePanelItemBuffView : BehaviourComponent
{
    private ImageOverride _iconImage;
    private UIEffectComponent _effectComponent;

    public ElementType Type { get; private set; }
    public UIEffectComponent EffectComponent => _effectComponent;

    public void SetData(GameMarketItemInfoBuffData buff) => (_iconImage.AsyncSprite, Type) = (buff.Icon, buff.Type);
}
