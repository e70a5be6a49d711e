namespace Game.UI.Windows;

/// <summary>A figure's row: its portrait, name in its rarity's colour, elements, ultimate, price and chance.</summary>
public sealed class FiguresListItemView : BehaviourComponent, ITemplated
{
    public const float ROW_HEIGHT = 114;

    private readonly List<FiguresListBuffView> _buffItems = [];
    private TextOverride _nameText;
    private TextOverride _priceText;
    private TextOverride _chanceText;
    private ImageOverride _iconImage;
    private ImageOverride _ultimateIconImage;
    private ComponentPoolFactory _buffsFactory;
    private RectNode _backFirst;
    private RectNode _backSecond;

    public int Row { get; set; }

    public float Height => ROW_HEIGHT;

    public RectNode Template() =>
        Stack(
                Image(Shapes.Chip(Tone.Plum)).Fill().Ref(out _backFirst),
                Image(Shapes.Chip(Tone.Panel)).Fill().Ref(out _backSecond),
                Row(
                        14,
                        Avatar(out _iconImage, 96, Tone.Silver),
                        Column(
                                2,
                                Label(out _nameText, Styles.Caption).MaxWidth(300),
                                Row(4).Pooling(out _buffsFactory, View<FiguresListBuffView>)
                            )
                            .Width(320),
                        Icon(out _ultimateIconImage, 80),
                        Spacer(),
                        Amount("icon_star", out _priceText, Styles.Heading).Width(110),
                        Label(out _chanceText, Styles.Heading).Width(150)
                    )
                    .Fill((16, 0, 24, 0))
            )
            .FillWidth()
            .Height(ROW_HEIGHT);

    public void SetData(FiguresListItemModel model)
    {
        Clear();
        _nameText.Text = model.Name;
        _nameText.Color = model.TextColor;
        _iconImage.AsyncSprite = model.Icon;
        _ultimateIconImage.AsyncSprite = model.UltimateIcon;
        _priceText.Text = model.PriceText;
        _chanceText.Text = model.ChanceText;
        _backFirst.SetActive(model.Index % 2 == 0);
        _backSecond.SetActive(model.Index % 2 != 0);
        foreach (var icon in model.Buffs)
        {
            var buff = _buffsFactory.Get<FiguresListBuffView>();
            buff.Node.SetAsLastSibling();
            buff.Icon = icon;
            _buffItems.Add(buff);
        }
    }

    public void Clear()
    {
        _buffItems.Clear();
        _buffsFactory.ReleaseAllInstances();
    }
}

/// <summary>An element's icon in a row.</summary>
public sealed class FiguresListBuffView : BehaviourComponent, ITemplated
{
    private ImageOverride _iconImage;

    public AsyncSprite? Icon
    {
        set => _iconImage.AsyncSprite = value;
    }

    public RectNode Template() => Icon(out _iconImage, 40);
}
