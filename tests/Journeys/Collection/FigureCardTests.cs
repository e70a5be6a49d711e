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
        var price = cards.Get(Knight).LevelData[2];
        game.Wire.OnRequest = request => request is UpFigureCardLevel ? null : request;
        List<int> updated = [];
        cards.UPDATED.Add(updated.Add);

        Own(game, experience: price.Count - 1, gold: price.Gold);
        cards.UpgradeCard(Knight);
        Assert.Equal((1, 0), (cards.Get(Knight).CurrentLevel, cards.GetAvailableUpgradeCount()));

        Own(game, experience: price.Count, gold: price.Gold - 1);
        Assert.Equal((6, -1), (cards.GetAvailableUpgradeCount(), cards.GetAvailableFigureIdUpgradeByPrice()));

        Own(game, experience: price.Count, gold: price.Gold);
        Assert.Equal(Knight, cards.GetAvailableFigureIdUpgradeByPrice());
        cards.UpgradeCard(Knight);
        Assert.Equal(
            (2, 0, 0),
            (cards.Get(Knight).CurrentLevel, currencies.Get(ItemType.CardExp, 1), currencies.Get(ItemType.Gold, 0))
        );
        Assert.Equal([Knight], updated);

        game.Wire.Push(new FigureCards { Cards = [] });
        game.Step(2);
        Assert.Equal(1, cards.Get(Knight).CurrentLevel);
    }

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
