/*
 * Exercises the upgrade of a figure card against the managers directly, then the preview in the
 * card's window. Own stands in for the server by pushing the player's card experience and gold,
 * and the managers' answers are read after it has stepped the game. The first test holds upgrade
 * requests back, so that the local result and the server's later list can be told apart. The last
 * one drives the window's arrows and a drag instead.
 */
using Game.UI.Windows;
using Protocol.Packets.Player;

namespace Journeys.Collection;

public sealed class FigureCardTests
{
    private const int Knight = 1;

    [Fact]
    public void AnUpgradeIsPaidAndShownAtOnceButTheServersListHasTheLastWord()
    {
        using var game = Journey.InLobby();
        var (cards, currencies) = (game.Get<FigureCardsManager>(), game.Get<CurrencyManager>());
        // Entry 2 holds the price of going from level 1 to level 2.
        var price = cards.Get(Knight).LevelData[2];
        // Null in place of the request keeps the upgrade from the server, so the level 2 asserted
        // below is the client's own doing.
        game.Wire.OnRequest = request => request is UpFigureCardLevel ? null : request;
        List<int> updated = [];
        // Listening starts before the refused attempt, so the single entry expected later also
        // shows that the refusal raised nothing.
        cards.UPDATED.Add(updated.Add);

        // One card experience short: the level stays at 1 and no upgrade is counted.
        Own(game, experience: price.Count - 1, gold: price.Gold);
        cards.UpgradeCard(Knight);
        Assert.Equal((1, 0), (cards.Get(Knight).CurrentLevel, cards.GetAvailableUpgradeCount()));

        Own(game, experience: price.Count, gold: price.Gold - 1);
        // The count looks at card experience alone and finds six cards, while the search by price
        // also needs the gold and answers -1 for none.
        Assert.Equal((6, -1), (cards.GetAvailableUpgradeCount(), cards.GetAvailableFigureIdUpgradeByPrice()));

        Own(game, experience: price.Count, gold: price.Gold);
        Assert.Equal(Knight, cards.GetAvailableFigureIdUpgradeByPrice());
        cards.UpgradeCard(Knight);
        // The purse held exactly the price, so both balances end at zero.
        Assert.Equal(
            (2, 0, 0),
            (cards.Get(Knight).CurrentLevel, currencies.Get(ItemType.CardExp, 1), currencies.Get(ItemType.Gold, 0))
        );
        Assert.Equal([Knight], updated);

        // An empty list from the server overrides the local upgrade and puts the card back to
        // level 1.
        game.Wire.Push(new FigureCards { Cards = [] });
        game.Step(2);
        Assert.Equal(1, cards.Get(Knight).CurrentLevel);
    }

    /// <summary>Counted at start-up for the report of what the player holds, maybe before the campaign has come.</summary>
    [Fact]
    public void ACampaignThatDoesNotKnowThePlayersChapterOffersNoUpgrade()
    {
        using var game = Journey.InLobby();
        var cards = game.Get<FigureCardsManager>();
        var price = cards.Get(Knight).LevelData[2];
        Own(game, experience: price.Count, gold: price.Gold);
        // Shows first that the purse suffices, so the change of chapter alone explains the empty
        // answers that follow.
        Assert.Equal(Knight, cards.GetAvailableFigureIdUpgradeByPrice());

        game.Player.Info.ChapterID = 0;

        Assert.Equal((0, -1), (cards.GetAvailableUpgradeCount(), cards.GetAvailableFigureIdUpgradeByPrice()));
    }

    [Fact]
    public void TheArrowsTurnThePreviewToEachGradeAndADragSpinsTheFigureInFront()
    {
        using var game = Journey.InLobby();
        var lobby = game.Find<LobbyWindowView>();
        game.Tap(lobby.TogglesData[(int)LobbyWindowTabType.Figures].Toggle);
        game.Wait(1);
        game.Tap(game.Find<FigureItemView>(card => card.Id == Knight));
        game.WaitForWindow(WindowId.FIGURE_CARD_UPGRADE);
        game.Wait(1);
        var window = game.Find<FigureCardUpgradeView>();
        var preview = window.ObjectsRenderComponent;
        var arrows = preview.RenderTouchComponent.Node.GetAllInChildren<Button>().ToArray();
        Assert.Equal(2, arrows.Length);
        Assert.All(arrows, arrow => Assert.True(Journey.IsTouchable(arrow.Node)));
        List<int> grades = [window.GradeNumberComponent.Model!.Grade];

        // Three turns forward and one back from grade 1 give 2, 3, 1, 3, so the preview wraps
        // round at both ends.
        foreach (var arrow in new[] { arrows[1], arrows[1], arrows[1], arrows[0] })
        {
            game.Tap(arrow);
            game.Wait(0.5f);
            grades.Add(window.GradeNumberComponent.Model!.Grade);
            if (grades[^1] == 3)
                game.Screenshot("figure-card-grade-3");
        }

        Assert.Equal([1, 2, 3, 1, 3], grades);
        var front = preview.GetUnitPlaceholder(3)!;
        float before = front.LocalEulerAngles.Y;
        var middle = ((RectNode)preview.Node).ScreenRect().Center;
        game.Drag(middle, middle + new Vector2(Screen.Width / 4f, 0));
        // The figure must have turned by more than one degree, and the grade checked next must
        // stay 3, since a drag spins and does not page.
        Assert.NotEqual(before, front.LocalEulerAngles.Y, 1f);
        Assert.Equal(3, window.GradeNumberComponent.Model!.Grade);
    }

    /// <summary>
    /// The pushed counts replace the old ones and do not add to them, and the steps let the client
    /// take the message in before the caller reads it.
    /// </summary>
    private static void Own(Journey game, int experience, int gold)
    {
        game.Wire.Push(
            new PlayerItems
            {
                Items =
                [
                    new()
                    {
                        Type = ItemType.CardExp,
                        ParamId = 1,
                        Count = experience,
                    },
                    new() { Type = ItemType.Gold, Count = gold },
                ],
            }
        );
        game.Step(2);
    }
}
