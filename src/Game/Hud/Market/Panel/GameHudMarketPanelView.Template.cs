/*
 * Builds the panel as layers, from the clear sell area at the back to the sell hint at the front.
 * Template calls a helper for each group of nodes, and the helpers fill the view's fields through
 * out parameters and Ref, so those fields are set once the tree is built. The refresh, level-up
 * and ready parts pass through Highlighted, which gives each the effect and the canvas group that
 * Links publishes.
 */
namespace Game.UI;

public partial class GameHudMarketPanelView : ITemplated
{
    /// <summary>From the bottom of the screen to the top of the cards.</summary>
    private const float Height = 400;

    public RectNode Template() =>
        Overlay(
                SellArea(),
                Band(Align.Bottom, 326),
                Row(12, Chances(), Refresh(), LevelUp(), Ready()).At(Align.Bottom, 0, 12),
                Overlay(FigureCount().At(Align.BottomLeft, 12, Height + 16)).Unmirrored(),
                View(out _storePanelView).With(out _centerGroup),
                SellHint()
            )
            .With(out _canvasGroup)
            // The shop stands still while a battle is fought.
            .With<CachedLayer>();

    private static RectNode SellArea()
    {
        // Fully transparent: it is there for its bounds and its tag, not to be seen.
        var area = Solid(Color.Clear).Height(Height).At(Align.Bottom).Named("SellArea");
        area.Tag = UnitBaseLogic.kUnitTag;
        return area;
    }

    private static RectNode Offer(Sprite icon, RectNode caption, params IEnumerable<Node?> price) =>
        Row(4, Icon(icon, 60), Column(-6, caption, Row(price)).FillWidth());

    /// <summary>
    /// The effect and the group belong to the stack around the button, so they act on the part as a
    /// whole, which for Ready means both of its buttons.
    /// </summary>
    private static RectNode Highlighted(RectNode button, out UIEffectComponent effect, out CanvasGroup group) =>
        Stack(button).Holding(View<UIEffectComponent>().Ref(out effect)).With(out group);

    /// <summary>
    /// The empty node at the top of the button marks the point that ChessChancePosition reports.
    /// </summary>
    private RectNode Chances() =>
        Button(out _chanceButton, Tone.Plum, Stack(Label("%", Styles.MainButton).Floating()))
            .Width(96)
            .Holding(Gap().At(Align.Top).Ref(out _chanceWrapper))
            .Named("Chances");

    private RectNode Refresh()
    {
        var offer = Offer(
            "icon_refresh",
            Label(out TextOverride _, Styles.Caption),
            Amount("icon_star", out _refreshPriceText)
        );
        return Highlighted(
            Button(out _refreshButton, Tone.Blue, offer).Width(268),
            out _refreshEffect,
            out _refreshGroup
        );
    }

    private RectNode LevelUp()
    {
        var offer = Offer(
            "icon_up",
            Localized("level_up_button", Styles.Caption),
            Amount("icon_star", out _levelUpPriceText).Ref(out _levelUpPriceGroup),
            Label(out _maxLevelText, Styles.Tag)
        );
        // The first child of an Offer is its icon, so the "+1" sits on the icon's lower right
        // corner. A node placed before the icon in Offer would receive the label instead.
        offer
            .Children[0]
            .AddChild(
                Label(out _levelUpText, Styles.Tag with { Color = Palette.Gain }).CenteredAt(Align.BottomRight, -8, 10)
            );
        return Highlighted(
            Button(out _levelUpButton, Tone.Gold, offer).Width(292),
            out _levelUpEffect,
            out _levelUpGroup
        );
    }

    /// <summary>
    /// Both buttons fill the same area, so at most one may be active at a time; the cancel button
    /// starts hidden.
    /// </summary>
    private RectNode Ready()
    {
        var buttons = Stack(
            Button(out _readyButton, Tone.Green, Label(out TextOverride _, Styles.MainButton with { Size = 52 }))
                .Fill(),
            Button(out _cancelButton, Tone.Red).Fill().Hidden()
        );
        return Highlighted(buttons.Size(356, 100), out _readyEffect, out _readyGroup);
    }

    private RectNode FigureCount() =>
        Notice(
                Icon("icon_helm", 44),
                Label(out _figuresText, Styles.Caption),
                Label(out _maxFiguresText, Styles.Caption).Holding(Sparks(out _maxFiguresGoldEffect, Palette.Gold))
            )
            .With(out _figuresGroup);

    /// <summary>
    /// Its height of 392 and offset of 8 end at 400, level with the top of the cards. It covers
    /// them while shown, and is untouchable so that it does not take the pointer from what lies
    /// beneath.
    /// </summary>
    private RectNode SellHint() =>
        Row(
                20,
                Localized("drop_to_sell", Styles.MainButton),
                Amount("icon_star", out _sellPriceText, Styles.Title with { Color = Palette.Gold })
            )
            .Size(1056, Height - 8)
            .At(Align.Bottom, 0, 8)
            .Background(Shapes.Bubble)
            .Faded(0.94f)
            .Untouchable()
            .Hidden()
            .Ref(out _sellHint);
}
