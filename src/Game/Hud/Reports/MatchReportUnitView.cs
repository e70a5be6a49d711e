namespace Game.UI.Windows;

/// <summary>The portrait of one of the figures that a player ended with.</summary>
public sealed partial class MatchReportUnitView : BehaviourWithModel<MatchReportUnitModel>
{
    private Image _rarity;
    private ImageOverride _image;
    private ImageOverride _rankImage;
    private Button _button;
    private Node _infoAnchor;

    /// <summary>The tapped copy of a figure, and where its bubble goes.</summary>
    public OneListener<MatchReportUnitModel, Node> UNIT_CLICKED { get; } = new();

    protected override void OnEnable() => _button.AddClickListener(WhileEnabled, OnClicked);

    protected override void OnModelChanged(MatchReportUnitModel model)
    {
        _rarity.Sprite = Shapes.Disc(Tone.Rarity((int)model.Uniqueness));
        _image.AsyncSprite = model.AvatarImage;
        _rankImage.AsyncSprite = model.RankImage;
        _rankImage.Node.SetActive(model.RankImage is not null);
    }

    private void OnClicked()
    {
        if (Model is { } model)
            UNIT_CLICKED.Invoke(model, _infoAnchor);
    }
}
