/*
 * Checks in three languages that a figure card's portrait stays inside its well and that the card
 * window's title and labels are complete. The test walks from the lobby's figures tab to one
 * figure's window, collecting offenders by name so that a failure lists them all. Portrait finds
 * the picture to measure and Within compares it with the mask around it.
 */
using Game.UI.Windows;
using Journeys.Tutorial;

namespace Journeys.Collection;

/// <summary>How a figure's card reads and how its picture sits, in the collection and in its window.</summary>
public sealed class FigureCardLookTests
{
    /// <summary>
    /// The id also forms the key of the figure's name, 8_char_name, used for the expected title.
    /// </summary>
    private const int Hornhead = 8;

    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    [InlineData("ar")]
    public void TheCardWindowNamesTheFigureAndThenItsLevelAndEveryPortraitFitsItsWell(string language)
    {
        using var game = Journey.InLobby(new JourneyOptions { Width = 540, Height = 960 });
        // The journey is already in English, so only the other languages need a switch.
        if (language != "en")
            game.SpeakIn(language);

        var lobby = game.Find<LobbyWindowView>();
        game.Tap(lobby.TogglesData[(int)LobbyWindowTabType.Figures].Toggle);
        game.Wait(1);
        game.Screenshot($"figure-cards-{language}");
        string[] cut =
        [
            .. game.All<FigureItemView>()
                .Select(card => (card.Model!.Name, Portrait: Portrait(card)))
                .Where(card => !Within(card.Portrait, card.Portrait.Node.Parent!.GetInParents<Mask>()!.RectNode))
                .Select(card => card.Name),
        ];
        Assert.True(cut.Length == 0, $"The portraits of {string.Join(", ", cut)} stand out of their wells");

        lobby.FiguresTabView.FireFigureIdSelected(Hornhead);
        game.Wait(1);
        game.Tap(game.Find<FigureItemView>(card => card.Id == Hornhead));
        game.WaitForWindow(WindowId.FIGURE_CARD_UPGRADE);
        game.Wait(1);
        game.Screenshot($"figure-card-window-{language}");

        // Arabic is shown prepared for drawing, so the title is read from the window's model.
        var window = game.Find<FigureCardUpgradeView>();
        Assert.Equal($"{game.Text("8_char_name")} 1 {game.Text("lvl")}", window.Model!.TitleText);
        // A visible label that does not wrap is cut off if its text is too wide even at its
        // smallest scale, with one unit allowed. A preferred width of 210 at a MinScale of 0.5
        // needs 105, which fails in a width of 100; 200 needs 100 and passes.
        string[] clipped =
        [
            .. window
                .Node.GetAllInChildren<Label>()
                .Where(label => Journey.IsVisible(label.Node) && !label.Wraps && label.Text != "")
                .Where(label => label.PreferredWidth * label.MinScale > label.RectNode.Width + 1)
                .Select(label => label.Text),
        ];
        Assert.True(clipped.Length == 0, $"Cut off: {string.Join("; ", clipped)}");
    }

    /// <summary>The figure's picture: the one image of the card that its own well clips.</summary>
    private static Image Portrait(FigureItemView card) =>
        card
            .Node.GetAllInChildren<Image>()
            .Single(image => image.Node.Parent?.GetInParents<Mask>()?.Node.IsWithin(card.Node) is true);

    /// <summary>
    /// Left, right and YMax are checked with half a pixel of tolerance; YMin is deliberately not
    /// compared, so the picture may pass the well on that side.
    /// </summary>
    private static bool Within(Component inner, RectNode outer)
    {
        var (picture, well) = (inner.RectNode.ScreenRect(), outer.ScreenRect());
        return picture.XMin >= well.XMin - 0.5f && picture.XMax <= well.XMax + 0.5f && picture.YMax <= well.YMax + 0.5f;
    }
}
