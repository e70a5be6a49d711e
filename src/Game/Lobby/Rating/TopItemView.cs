namespace Game.UI.Windows;

/// <summary>A row of a leaderboard, which says whose it is when it is tapped.</summary>
public abstract class TopItemView : BehaviourComponent, IDynamicScrollItem
{
    public const float ROW_HEIGHT = 124;

    /// <summary>The second line of a row, outlined so that it reads on the bright plates of the podium too.</summary>
    protected static readonly TextStyle RowSmall = Styles.Tag with { Size = 22 };

    protected ButtonLabel _button;

    /// <summary>With the player's or the clan's id.</summary>
    public OneListener<int> ON_CLICK { get; } = new();

    public virtual float Height => ROW_HEIGHT;

    public int Row { get; set; }

    public abstract int GetItemId();

    public void OnClick() => ON_CLICK.Invoke(GetItemId());

    protected override void OnEnable() => _button.AddClickListener(WhileEnabled, OnClick);
}

/// <inheritdoc/>
public abstract class TopItemView<T> : TopItemView
    where T : TopItemEntity
{
    protected ImageOverride _backImage;
    protected TtfTextOverride _nameText;
    protected TextOverride _ratingText;
    protected TextOverride _placeText;
    protected ImageOverride _prizePlaceImage;
    protected TextOverride _prizePlaceText;
    protected Node? _prizeContent;

    public virtual void SetData(T value)
    {
        _nameText.Text = value.Name;
        _ratingText.Text = value.Rating;
        _backImage.AsyncSprite = value.BackImage;
        _placeText.Text = value.Position;
        _placeText.Node.SetActive(!value.HasMedal);
        if (_prizeContent is null)
            return;

        _prizeContent.SetActive(value.HasMedal);
        if (value.HasMedal)
        {
            _prizePlaceImage.AsyncSprite = value.MedalIconImage;
            _prizePlaceText.Text = value.Position;
        }
    }

    /// <summary>The row's place: a medal for the first three, else the number.</summary>
    protected RectNode Place()
    {
        var prize = Stack(
            Icon(out _prizePlaceImage, 100),
            Label(out _prizePlaceText, Styles.Caption).FontSize(30).Offset(0, -10)
        );
        _prizeContent = prize;
        return Stack(Label(out _placeText, Styles.Caption).FontSize(34), prize).Size(110, 100);
    }

    /// <summary>The row's rating, in gold beside a cup.</summary>
    protected RectNode Rating() =>
        Inset(Amount("icon_cup", out _ratingText, Styles.Caption with { Color = Palette.Gold }))
            .Height(64)
            .MinWidth(190);

    /// <summary>The row's plate, which takes a tap.</summary>
    protected RectNode Plate(RectNode line) =>
        Stack(line.Fill((14, 8, 24, 16))).Height(ROW_HEIGHT).FillWidth().With(out _backImage).Tappable(out _button);
}
