namespace Game.UI;

/// <summary>One element's icon, with the number of figures that carry it once it is active.</summary>
public sealed partial class GameHudBuffView : BehaviourComponent
{
    private ImageOverride _iconImage;
    private ImageOverride _frameIconImage;
    private ImageOverride _rankImage;
    private Button _buffButton;
    private Node _infoWrapper;
    private TextOverride _txtCount;
    private UIEffectComponent _effectComponent;

    public OneListener<ElementType, int, Node> BUFF_CLICKED { get; } = new();
    public ElementType Type { get; set; }
    public int Level { get; set; }
    public Button BuffButton => _buffButton;
    public UIEffectComponent EffectComponent => _effectComponent;

    public AsyncSprite? Icon
    {
        set => _iconImage.AsyncSprite = value;
    }

    public AsyncSprite? FrameIcon
    {
        set => _frameIconImage.AsyncSprite = value;
    }

    public AsyncSprite? RankImage
    {
        set
        {
            _rankImage.AsyncSprite = value;
            _rankImage.Node.SetActive(value is not null);
        }
    }

    public int Count
    {
        set
        {
            _txtCount.Text = $"{value}";
            _txtCount.Node.SetActive(value > 0);
        }
    }

    protected override void OnCreate() => _buffButton.AddClickListener(() => BUFF_CLICKED.Invoke(Type, Level, _infoWrapper));
}
