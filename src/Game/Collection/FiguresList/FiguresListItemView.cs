/*
 * Shows one figure's model in a pooled row, with a nested pool for its element icons. SetData
 * clears the row first, so a reused row does not keep the icons of its former figure.
 */
namespace Game.UI.Windows;

/// <summary>A figure's row: its portrait, name in its rarity's colour, elements, ultimate, price and chance.</summary>
public sealed partial class FiguresListItemView : BehaviourComponent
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

    public void SetData(FiguresListItemModel model)
    {
        Clear();
        _nameText.Text = model.Name;
        _nameText.Color = model.TextColor;
        _iconImage.AsyncSprite = model.Icon;
        _ultimateIconImage.AsyncSprite = model.UltimateIcon;
        _priceText.Text = model.PriceText;
        _chanceText.Text = model.ChanceText;
        // Index starts at 0, so rows 0, 2 and 4 show the first back and rows 1, 3 and 5 the
        // second.
        _backFirst.SetActive(model.Index % 2 == 0);
        _backSecond.SetActive(model.Index % 2 != 0);
        foreach (var icon in model.Buffs)
        {
            var buff = _buffsFactory.Get<FiguresListBuffView>()!;
            // A reused icon may still sit at its former place among its siblings; moving it last
            // keeps the order of model.Buffs.
            buff.Node.SetAsLastSibling();
            buff.Icon = icon;
            _buffItems.Add(buff);
        }
    }

    public void Clear()
    {
        // The list only holds references; the pool takes the views themselves back.
        _buffItems.Clear();
        _buffsFactory.ReleaseAllInstances();
    }
}

/// <summary>An element's icon in a row.</summary>
public sealed partial class FiguresListBuffView : BehaviourComponent
{
    private ImageOverride _iconImage;

    public AsyncSprite? Icon
    {
        set => _iconImage.AsyncSprite = value;
    }
}
