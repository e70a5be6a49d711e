/*
 * Copies a GameHudBuffModel into its images and label and remembers the element and level. A click
 * reports both, with _infoWrapper as the place where the bubble is to appear.
 */
namespace Game.UI;

/// <summary>One element's icon, with the number of figures that carry it once it is active.</summary>
public sealed partial class GameHudBuffView : BehaviourComponent
{
    private const int NoLevel = -1;

    private ImageOverride _iconImage;
    private ImageOverride _frameIconImage;
    private ImageOverride _rankImage;
    private Button _buffButton;
    private Node _infoWrapper;
    private TextOverride _txtCount;
    private UIEffectComponent _effectComponent;

    public OneListener<ElementType, int, Node> BUFF_CLICKED { get; } = new();
    public ElementType Type { get; private set; }
    public int Level { get; private set; }
    public Button BuffButton => _buffButton;
    public UIEffectComponent EffectComponent => _effectComponent;

    public void SetData(GameHudBuffModel buff)
    {
        Type = buff.Info.Element;
        // A tier that needs 2 figures keeps its level with a count of 2, but gets -1 with a count
        // of 0.
        Level = buff.Count >= buff.Info.Count ? buff.Info.Level : NoLevel;
        _iconImage.AsyncSprite = buff.Icon;
        _frameIconImage.AsyncSprite = buff.FrameIcon;
        _rankImage.AsyncSprite = buff.RankIcon;
        // An icon used for a preview may be reused without a rank, so the old one must be hidden.
        _rankImage.Node.SetActive(buff.RankIcon is not null);
        _txtCount.Text = $"{buff.Count}";
        _txtCount.Node.SetActive(buff.Count > 0);
    }

    /// <summary>
    /// Type and Level are read at the click, so later data needs no new listener.
    /// </summary>
    protected override void OnEnable() =>
        _buffButton.AddClickListener(WhileEnabled, () => BUFF_CLICKED.Invoke(Type, Level, _infoWrapper));
}
