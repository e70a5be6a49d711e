/*
 * Wraps one image whose sprite is set from outside; a derived view can size it through IconNode.
 */
namespace Game.UI.Windows;

/// <summary>An element's or a stat's icon.</summary>
public partial class FigureCardUpgradeItemBuffView : BehaviourComponent
{
    private ImageOverride _icon;

    public AsyncSprite? Icon
    {
        set => _icon.AsyncSprite = value;
    }

    protected RectNode IconNode(float size) => Icon(out _icon, size);
}
