namespace Game.UI.Components;

/// <summary>Draws an emblem: the background cut to the frame's shape, the icon, and the frame over both.</summary>
public abstract partial class GerbBaseView<T> : BehaviourWithModel<T>
    where T : GerbModel
{
    private ImageOverride _icon;
    private ImageOverride _background;
    private ImageOverride _frame;
    private ImageOverride _maskImage;
    private Mask _mask;

    protected override void OnModelChanged(T model)
    {
        _icon.AsyncSprite = model.Icon;
        _background.AsyncSprite = model.Background;
        _frame.AsyncSprite = model.Frame;
        _maskImage.AsyncSprite = model.Mask;
    }

    // The mask's sprite may arrive on any later frame.
    protected override void OnAfterUpdate() => _mask.Shape = _maskImage.AsyncSprite?.Sprite;
}
