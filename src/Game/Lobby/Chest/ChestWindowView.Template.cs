/*
 * Builds the chest window and the two layouts of a reward. The window's template fills the fields
 * that ChestWindowView switches on and off as the reveal proceeds: the stage, the bubble, two
 * large rows and two summary grids. ChestRows holds the layouts that currencies and card
 * experience share, Card for the pooled cells of the summary and Large for the row that reveals
 * one reward. Both write the parts they create into the item view, which later fills them from its
 * model.
 */
namespace Game.UI;

public partial class ChestWindowView : ITemplated
{
    public RectNode Template()
    {
        var stage = ObjectsRenderComponent.Template(5.5f).Ref(out _chestStage);
        var bubble = Badge(out _bubbleText, Tone.Red, 72).Ref(out _bubblePanel);
        // Each grid draws on two pools, one for each kind of reward, so currencies and card
        // experience can stand in the same grid. The view chooses the grid by the reward's index
        // and the pool by its type.
        var summary = Column(
                24,
                Grid(4, (ChestRows.CardWidth, ChestRows.CardHeight), 16)
                    .Set<GridLayout>(CentreRows)
                    .Pooling(out _topResourceRows, View<ChestWindowResourceItemView>)
                    .Pooling(out _topUnitRows, View<ChestWindowUnitItemView>)
                    .Ref(out _topContent),
                Grid(4, (ChestRows.CardWidth, ChestRows.CardHeight), 16)
                    .Set<GridLayout>(CentreRows)
                    .Pooling(out _centerResourceRows, View<ChestWindowResourceItemView>)
                    .Pooling(out _centerUnitRows, View<ChestWindowUnitItemView>)
                    .Ref(out _centerContent)
            )
            .At(Align.Center, 0, 80);
        // Both large rows stand at the same spot: the view hides the two of them before each step
        // and activates at most one.
        return Overlay(
                Solid(Palette.Backdrop),
                Icon(Sprites.Get("decor_rays"), 1400).Faded(0.5f).Ref(out _finalGlow).Untouchable(),
                Ribbon(Label(out _title, Styles.Title)).Width(720).At(Align.Top, 0, -170),
                Stack(stage).Size(1000, 1000).At(Align.Center, 0, 180).Untouchable(),
                Gap(120).At(Align.Center, 0, 220).With(out _chestHint).Untouchable(),
                Gap(10).Ref(out _emptyPlaceholder),
                bubble.At(Align.Center, 240, 480),
                ChestWindowResourceItemView.Large().Ref(out _resourceItemAnimated).At(Align.Bottom, 0, 180),
                ChestWindowUnitItemView.Large().Ref(out _unitItemAnimated).At(Align.Bottom, 0, 180),
                summary
            )
            .Fill();
    }

    /// <summary>A row that the rewards do not fill stands in the middle, as the full rows above it do.</summary>
    private static void CentreRows(GridLayout grid) => grid.AlignsLastRow = true;
}

/// <summary>The two sizes of a reward: a card of the summary, and the large row that reveals it with its counter.</summary>
internal static class ChestRows
{
    /// <summary>
    /// The summary grids use this size for their cells and Card uses it for itself, so a change
    /// here moves both together.
    /// </summary>
    public const float CardWidth = 236;
    public const float CardHeight = 300;

    /// <summary>
    /// A card has no counter, so AnimationComponent and ResourceIconImage stay null and the item
    /// view skips them. What it has instead is a CanvasGroup, whose alpha keeps the card unseen
    /// until its turn in the summary.
    /// </summary>
    public static RectNode Card<T>(ChestWindowItemView<T> view)
        where T : ChestWindowItemModel
    {
        var card = Stack(
                Image(out Image back, Shapes.Slab(Tone.Blue)).Fill(),
                Image(out Image rays).Size(0).Floating(),
                Column(
                        4,
                        Icon(out view.IconImage, 130),
                        // Two lines at most: a longer name shrinks instead of pushing the icon and the count out.
                        Stack(Label(out view.NameLabel, Styles.Tag).Wrapped().Fill()).Height(72).FillWidth(),
                        Label(out view.CountLabel, Styles.Heading with { Color = Palette.Gold })
                    )
                    .Fill((10, 14, 10, 20))
            )
            .Size(CardWidth, CardHeight)
            .With(out CanvasGroup group);
        view.Group = group;
        view.Visual = card.Add(new ShopItemVisualComponent(back, rays, null, null, ShopItemVisualComponent.Schemes));
        return card;
    }

    /// <summary>
    /// Sets no Group, so the staggered reveal of the summary does not touch this row and it is
    /// visible as soon as it is active. The caller supplies the counter because each kind of reward
    /// has its own component type; counting takes the value label first and the caption second.
    /// </summary>
    public static RectNode Large<T>(
        ChestWindowItemView<T> view,
        Func<TextOverride, TextOverride, ChestWindowAnimationComponent> counting
    )
        where T : ChestWindowItemModel
    {
        // The caption comes from the reward's AnimationData. It is empty for card experience,
        // whose counter then shows just the icon and the number.
        var counter = Row(
            10,
            Label(out TextOverride caption, Styles.Caption),
            Icon(out view.ResourceIconImage, 52),
            Label(out TextOverride value, Styles.Heading with { Color = Palette.Gold })
        );
        var row = Stack(
                Image(out Image back, Shapes.Slab(Tone.Blue)).Fill(),
                Row(
                        28,
                        Icon(out view.IconImage, 240),
                        Column(
                            10,
                            Label(out view.NameLabel, Styles.Heading).MaxWidth(520),
                            Label(out view.CountLabel, Styles.Title with { Color = Palette.Gold }),
                            Inset(counter)
                        )
                    )
                    .Padding(32, 24)
            )
            .MinWidth(860)
            .Untouchable();
        view.Visual = row.Add(new ShopItemVisualComponent(back, null, null, null, ShopItemVisualComponent.Schemes));
        // The counter sits on the row itself, so hiding the row disables it, which stops a running
        // count and drops its data.
        view.AnimationComponent = row.Add(counting(value, caption));
        return row;
    }
}

public partial class ChestWindowResourceItemView : ITemplated
{
    public RectNode Template() => ChestRows.Card(this);

    /// <summary>
    /// The same view class with another layout: binding and count text stay those of the summary
    /// card, and only the parts differ.
    /// </summary>
    public static RectNode Large() =>
        View<ChestWindowResourceItemView>(view =>
            ChestRows.Large(view, (value, caption) => new ChestWindowResourceAnimationComponent(value, caption))
        );
}

public partial class ChestWindowUnitItemView : ITemplated
{
    public RectNode Template() => ChestRows.Card(this);

    /// <summary>
    /// Pairs the large layout with the card experience counter; the value and caption labels are
    /// made inside Large and handed over here.
    /// </summary>
    public static RectNode Large() =>
        View<ChestWindowUnitItemView>(view =>
            ChestRows.Large(view, (value, caption) => new ChestWindowUnitAnimationComponent(value, caption))
        );
}
