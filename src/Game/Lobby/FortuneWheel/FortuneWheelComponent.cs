namespace Game.UI.Windows;

/// <summary>The wheel: six sectors that turn together, the pointer above them, and the prize that shows after a spin.</summary>
public sealed partial class FortuneWheelComponent : FastBehaviourWithModel<FortuneWheelModel>
{
    public const int Sectors = 6;
    private const float Size = 620;
    private const float ItemRadius = 196;

    private readonly FortuneWheelItemView[] _items = new FortuneWheelItemView[Sectors];
    private RectNode _rotationObject;
    private Node _rewardEffect;
    private Animator _rewardAnimator;
    private ImageOverride _rewardIcon;
    private TextOverride _rewardText;

    /// <summary>The wheel's turn in degrees, counter-clockwise; it rests on sector s at 60·(s − 1), give or take full turns.</summary>
    public float Angle
    {
        get;
        set
        {
            field = value;
            _rotationObject.LocalRotation = Maths.Euler(0, 0, value);
            // The prizes ride the wheel upright, so that every count reads the right way up.
            foreach (var item in _items)
                item.Node.LocalRotation = Maths.Euler(0, 0, -value);
        }
    }

    public void ShowReward(bool isShown)
    {
        _rewardEffect.SetActive(isShown);
        if (isShown)
            _rewardAnimator.Play("Show");
    }

    public void SetReward(AsyncSprite? icon, string text)
    {
        _rewardIcon.AsyncSprite = icon;
        _rewardText.Text = text;
    }

    protected override void OnModelChanged(FortuneWheelModel model)
    {
        for (int i = 0; i < Sectors; i++)
            _items[i].Show(i < model.Items.Count ? model.Items[i] : null);
    }
}

/// <summary>The prize of one sector.</summary>
public sealed partial class FortuneWheelItemView : Component
{
    private ImageOverride _icon;
    private TextOverride _countText;

    public void Show(FortuneItemModel? item)
    {
        _icon.AsyncSprite = item?.Icon;
        _countText.Text = item?.CountText ?? "";
    }
}
