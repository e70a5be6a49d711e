namespace Game.UI.Windows;

/// <summary>An element's or a stat's icon.</summary>
public class FigureCardUpgradeItemBuffView : BehaviourComponent, ITemplated
{
    private ImageOverride _icon;

    public AsyncSprite? Icon
    {
        set => _icon.AsyncSprite = value;
    }

    public RectNode Template() => Icon(out _icon, 64);

    protected RectNode IconNode(float size) => Icon(out _icon, size);
}
