namespace Game.UI;

/// <summary>The pictures of a pack's colour scheme.</summary>
public sealed record ShopSalePackVisualData(
    ShopSalePackVisualType Type,
    Sprite? RibbonSprite,
    Sprite? BackSprite,
    Sprite? ButtonSprite
) : IVisualScheme<ShopSalePackVisualType>;

/// <summary>Gives a pack the ribbons, back and button of its scheme: the master pack in gold, the others in blue.</summary>
public sealed class ShopSalePackVisualComponent(
    Image? leftRibbonImage,
    Image? rightRibbonImage,
    Image backImage,
    Image? buttonImage,
    IReadOnlyList<ShopSalePackVisualData> data
) : VisualSchemeComponent<ShopSalePackVisualType, ShopSalePackVisualData>(data)
{
    public static IReadOnlyList<ShopSalePackVisualData> Schemes { get; } =
    [
        new(ShopSalePackVisualType.Master, Shapes.Ribbon(Tone.Gold), Shapes.Slab(Tone.Gold), null),
        new(ShopSalePackVisualType.Starter, Shapes.Ribbon(Tone.Blue), Shapes.Slab(Tone.Blue), null),
    ];

    protected override void ApplyScheme(ShopSalePackVisualData scheme)
    {
        SetSprite(leftRibbonImage, scheme.RibbonSprite);
        SetSprite(rightRibbonImage, scheme.RibbonSprite);
        SetSprite(backImage, scheme.BackSprite);
        SetSprite(buttonImage, scheme.ButtonSprite);
    }
}

/// <summary>The pictures of a pack item's colour scheme.</summary>
public sealed record ShopSalePackItemVisualData(ShopSalePackVisualType Type, Sprite? BackSprite, Sprite? DecorSprite)
    : IVisualScheme<ShopSalePackVisualType>;

/// <summary>Gives an item of a pack the back and decor of its pack's scheme.</summary>
public sealed class ShopSalePackItemVisualComponent(
    Image backImage,
    Image? decorImage,
    IReadOnlyList<ShopSalePackItemVisualData> data
) : VisualSchemeComponent<ShopSalePackVisualType, ShopSalePackItemVisualData>(data)
{
    public static IReadOnlyList<ShopSalePackItemVisualData> Schemes { get; } =
    [
        new(ShopSalePackVisualType.Master, Shapes.Chip(Tone.Gold), null),
        new(ShopSalePackVisualType.Starter, Shapes.Chip(Tone.Blue), null),
    ];

    protected override void ApplyScheme(ShopSalePackItemVisualData scheme)
    {
        SetSprite(backImage, scheme.BackSprite);
        SetSprite(decorImage, scheme.DecorSprite);
    }
}

/// <summary>The title of an offer's group and its countdown, which hides while it is empty.</summary>
public sealed partial class ShopSaleRibbonComponent : FastBehaviourWithModel<ShopGroupRibbonModel>
{
    private TextOverride _titleText;
    private Node _titleRibbon;
    private TextOverride _hintText;
    private Node _hintPanel;

    /// <summary>Off under a popup that carries the title on a ribbon of its own: the countdown then stands alone.</summary>
    public bool IsTitleShown
    {
        set => _titleRibbon.SetActive(value);
    }

    protected override void OnModelChanged(ShopGroupRibbonModel model)
    {
        _titleText.Text = model.TitleText;
        _hintText.Text = model.HintText;
        _hintPanel.SetActive(model.HintText.Length > 0);
    }
}
