/*
 * Builds one sheet with the interface kit's pieces over a running match and checks it by the
 * pixels of two screenshots. Buttons, the Sample methods and Cards make the parts, and ShowFigures
 * puts an animated figure on the stage. The sheet is added to its layer first, then the figure is
 * shown and the buttons are pressed or disabled, and only then are the pictures taken. Pixel turns
 * a place on a node into a pixel of a picture.
 */
using Game.Models;
using Injection;
using MVC.Engine;
using SkiaSharp;
using static Engine.UI.Ui;
using static Game.UI.Kit;

namespace Journeys;

/// <summary>Every piece of the kit on one sheet, with lit and animated figures, drawn by the real renderer.</summary>
public sealed class KitSheetTests
{
    /// <summary>
    /// Tones and Captions are paired by position, and Zip stops at the shorter one, so a new tone
    /// needs a caption to get its button.
    /// </summary>
    private static readonly Tone[] Tones = [Tone.Green, Tone.Gold, Tone.Blue, Tone.Red];
    private static readonly string[] Captions = ["Ready", "Upgrade", "Refresh", "Leave"];
    private static readonly string[] Currencies = ["star", "coin", "crystal", "energy", "cup", "flag", "heart"];
    /// <summary>
    /// Each name completes an icon's key, as in element_fire, so the spelling here has to be that
    /// of the icon.
    /// </summary>
    private static readonly string[] Elements =
    [
        "power",
        "nature",
        "fire",
        "frost",
        "magic",
        "anchent",
        "luck",
        "might_disable",
    ];

    [Fact]
    public void ThePiecesAreDrawnInTheirTonesAndTheFiguresMove()
    {
        using var game = Journey.InMatch();
        game.TakeGifts();
        // Three separate sets of nodes, as each set is put into its own row and its own state.
        RectNode[] normal = Buttons(),
            pressed = Buttons(),
            disabled = Buttons();
        var sheet = Column(
            20,
            Ribbon(Label("Brackwynd kit", Styles.Title)),
            Gap(),
            Row(20, normal),
            Row(20, pressed),
            Row(20, disabled),
            Gap(16),
            Row(24, SamplePanel(), SampleBubble(), SampleBars()),
            Row(14, Cards(game)),
            Row([
                .. Currencies.Select(name => Icon($"icon_{name}", 66)),
                Gap(30),
                .. Elements.Select(name => Icon($"element_{name}", 66)),
            ]),
            Row(
                24,
                Label("Title 60", Styles.Title),
                Label("Heading 40", Styles.Heading),
                Label("Body 26", Styles.Body),
                Label("Small 22", Styles.Small)
            ),
            Block(Tone.Blue, ObjectsRenderComponent.Template().Ref(out ObjectsRenderComponent stage)).Size(1024, 500)
        );
        // The solid overlay lies behind the sheet and hides the match, so nothing of the board
        // shows between the pieces.
        game.Get<IUILayers>().GetLayer(UILayer.NOTIFICATION).Add(Overlay(Solid(Tone.Panel.Bottom), sheet));
        ShowFigures(game, stage);
        Array.ForEach(pressed, Press);
        Array.ForEach(disabled, button => button.Require<Button>().Interactable = false);

        game.Wait(0.5f);
        using var first = SKBitmap.Decode(game.Screenshot("kit"));
        // The pause between the pictures gives the figure time to move.
        game.Wait(0.4f);
        using var later = SKBitmap.Decode(game.Screenshot("kit-later"));

        // A point near the button's left edge, 8% across, where the face shows and not the caption
        // in its middle.
        var face = new Vector2(0.08f, 0.45f);
        // A pressed button shows its tone's bottom colour exactly. Untouched buttons have four
        // different colours, and disabled ones share a single colour whatever their tone.
        Assert.Equal(Tones.Select(tone => tone.Bottom.ToSkia()), pressed.Select(button => Pixel(first, button, face)));
        Assert.Equal(Tones.Length, normal.Select(button => Pixel(first, button, face)).Distinct().Count());
        Assert.Single(disabled.Select(button => Pixel(first, button, face)).Distinct());
        // A hundred points on the stage's vertical middle line, from 0 to 0.99 of its height. One
        // that differs between the pictures is enough to prove movement.
        var acrossTheFigure = Enumerable.Range(0, 100).Select(step => new Vector2(0.5f, step / 100f));
        Assert.Contains(acrossTheFigure, at => Pixel(first, stage.RectNode, at) != Pixel(later, stage.RectNode, at));
    }

    /// <summary>
    /// Builds new nodes at each call, one button for each tone, in the order of Tones that the
    /// colour checks rely on.
    /// </summary>
    private static RectNode[] Buttons() =>
        [.. Tones.Zip(Captions, (tone, text) => Button(out Button _, tone, Label(text, Styles.Heading)))];

    private static RectNode SamplePanel() =>
        Panel(
                Ribbon(Label("Title", Styles.Heading)).MinWidth(220).Scaled(0.8f).Floating().CenteredAt(Align.Top),
                Gap(4),
                Inset(Label("Inset holds lists\nand numbers", Styles.Body)).FillWidth().Height(110)
            )
            .Width(400);

    private static RectNode SampleBubble() =>
        Column(
                10,
                Row(20, Label("Knight", Styles.Caption), Image(Shapes.Pips(2))),
                Label($"Shield bash stuns for <color={Palette.Gain.ToHex()}>2 seconds</color>", Styles.Body).Wrapped(),
                Image(Shapes.BubbleArrow).Floating().At(Align.Bottom, 0, -34)
            )
            .Width(290)
            .Padding(28)
            .Background(Shapes.Bubble);

    private static RectNode SampleBars()
    {
        var bars = Column(
            14,
            Bar(out Slider blue, Tone.Blue, 40).Width(280),
            Bar(out Slider green, Tone.Green).Width(280).Marked(out var marks),
            Row(16, Switch(out Toggle on), Switch(out Toggle _), Badge(out Label count, Tone.Red))
        );
        (blue.Value, green.Value, marks.Value, count.Text) = (0.65f, 0.8f, 5, "3");
        // Sets the first switch on without raising its change event. The second keeps its initial
        // state, so the sheet shows both.
        on.SetWithoutNotify(true);
        return bars;
    }

    /// <summary>
    /// An iterator: the factory is made and injected only when the row reads the cards, and each
    /// further reading would build new ones.
    /// </summary>
    private static IEnumerable<Node> Cards(Journey game)
    {
        var cards = new MarketCardFactory();
        game.Get<IInject>().Inject(cards);
        foreach (int figure in (int[])[2, 5, 18, 12, 9])
        {
            var card = View<StorePanelItemView>();
            card.Require<StorePanelItemView>().Model = new GameMarketItemModel { InfoCurrent = cards.Describe(figure) };
            yield return card;
        }
    }

    /// <summary>
    /// The mediator gets its dependencies first, then the stage to draw on, and last the figure.
    /// </summary>
    private static void ShowFigures(Journey game, ObjectsRenderComponent stage)
    {
        var preview = new UnitRenderMediator();
        game.Get<IInject>().Inject(preview);
        preview.Show(stage);
        preview.SetUnit(Piece.Knight.Figure);
    }

    /// <summary>
    /// Sends enter and down without an up, so the button stays pressed while the pictures are
    /// taken.
    /// </summary>
    private static void Press(RectNode button)
    {
        button.Require<Button>().OnPointerEnter(default);
        button.Require<Button>().OnPointerDown(default);
    }

    /// <summary>
    /// Screen points count from the bottom and a bitmap's rows from the top, so Y is turned over:
    /// in a picture 960 high, Y 200 is row 760. Y must be at least 1, as row 960 would lie outside.
    /// </summary>
    private static SKColor Pixel(SKBitmap picture, RectNode node, Vector2 share)
    {
        var point = node.ScreenRect().PointAt(share);
        return picture.GetPixel((int)point.X, picture.Height - (int)point.Y);
    }
}
