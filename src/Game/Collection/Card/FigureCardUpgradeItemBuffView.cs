namespace Game.UI.Windows;

/// <summary>An element's or a stat's icon.</summary>
public class FigureCardUpgradeItemBuffView : BehaviourComponent
{
    private ImageOverride _icon;

    public AsyncSprite? Icon
    {
        set => _icon.AsyncSprite = value;
    }

    public static RectNode Template() => View<FigureCardUpgradeItemBuffView>(view => Icon(out view._icon, 64));

    protected RectNode IconNode(float size) => Icon(out _icon, size);
}
