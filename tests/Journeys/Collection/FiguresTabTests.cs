/*
 * Checks the lobby's figures tab: upgrading a card, being refused one, a card at its top level,
 * and the grouping and headers of the list. Options builds a server configuration with a chosen
 * purse and a fixed price for the epic figures, so the tests can count on exact balances. OpenTab
 * leads to the tab, Card finds one card, and ExperienceOf and FiguresBadge read the numbers shown.
 * Because cards of one class draw on the same card experience, upgrading one changes what the
 * others show.
 */
using Game.UI.Windows;
using LocalServer;
using LocalServer.Configuration;
using Protocol.Classes;

namespace Journeys.Collection;

public sealed class FiguresTabTests
{
    // The two figures of class 4 that the first chapter opens.
    private const int Ellia = 4;
    /// <summary>
    /// Shares its class with Ellia, so it shows the effect of Ellia's upgrade without being touched
    /// itself.
    /// </summary>
    private const int Elemental = 22;
    /// <summary>
    /// Used both as the figures' uniqueness type and as the ParamId of their card experience.
    /// Ellia's id has the same value but is a different kind of number.
    /// </summary>
    private const int Epic = 4;

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    public void AnUpgradeSpendsTheClassesCardExperienceAndOutlivesALogin(int width, int height)
    {
        using var game = Journey.InLobby(Options(width, height, experience: 15, gold: 1000));
        var tab = OpenTab(game);
        // Both epic figures can be paid for with 15 of the 10 needed, so the badge counts two,
        // although the purse covers only one of them.
        Assert.Equal("2", FiguresBadge(game));
        Assert.Equal(["15/10", "15/10"], [.. new[] { Ellia, Elemental }.Select(id => ExperienceOf(game, id))]);
        game.Screenshot($"figures-tab-{width}x{height}");

        tab.FireFigureIdSelected(Ellia);
        game.Wait(1);
        game.Tap(Card(game, Ellia));
        game.WaitForWindow(WindowId.FIGURE_CARD_UPGRADE);
        game.Wait(1);
        game.Screenshot($"figure-card-{width}x{height}");

        game.Tap(game.Find<FigureCardUpgradeView>().UpgradeButton);
        game.WaitUntil(() => game.Windows.CurrentPopupId == WindowId.UNDEFINED);
        Assert.Equal(FigureItemEffect.CardLevelUp, Card(game, Ellia).Model!.Effect);
        game.Wait(0.4f);
        game.Screenshot($"figures-upgraded-{width}x{height}");
        // 15 - 10 leaves 5 for the whole class, so the other card drops to 5/10. Neither can be
        // upgraded any more, and the badge goes.
        Assert.Equal("5/10", ExperienceOf(game, Elemental));
        Assert.Null(FiguresBadge(game));
        // Together with the 0.4 seconds above, the level-up effect has 2.5 seconds to end.
        game.Wait(2.1f);
        Assert.Equal(FigureItemEffect.None, Card(game, Ellia).Model!.Effect);

        game.Launch();
        game.WaitForLobby();
        // After a new login the values come from the server, which shows that the upgrade and its
        // cost were kept there and not only on the screen.
        Assert.Equal(2, game.Get<FigureCardsManager>().Get(Ellia).CurrentLevel);
        Assert.Equal(5, game.Get<CurrencyManager>().Get(ItemType.CardExp, Epic));
    }

    /// <summary>
    /// Each case falls short in one currency only against the price of 10 card experience and 100
    /// gold: 10 gold in the first, 5 card experience in the second.
    /// </summary>
    [Theory]
    [InlineData(15, 10, "not_enough_gold", "shop")]
    [InlineData(5, 1000, "not_enough_card", "ok")]
    public void AnUpgradeThatCannotBePaidSaysWhatIsMissingAndKeepsTheCard(
        int experience,
        int gold,
        string title,
        string button
    )
    {
        using var game = Journey.InLobby(Options(1080, 1920, experience, gold));
        OpenTab(game).FireFigureIdSelected(Ellia);
        game.Wait(1);
        game.Tap(Card(game, Ellia));
        game.WaitForWindow(WindowId.FIGURE_CARD_UPGRADE);

        game.Tap(game.Find<FigureCardUpgradeView>().UpgradeButton);
        game.WaitForWindow(WindowId.CONFIRMATION);
        Assert.True(game.Shows(title));
        game.Screenshot($"figure-card-{title}");
        game.Tap(game.Caption(button));

        // The shop button leaves the card and opens the shop tab, while ok closes the message and
        // uncovers the card window beneath it.
        if (button == "shop")
            game.WaitUntil(() => game.Find<LobbyWindowView>().GetActiveTab() == LobbyWindowTabType.Shop);
        else
            game.WaitUntil(() => game.Windows.CurrentPopupId == WindowId.FIGURE_CARD_UPGRADE);
        Assert.Equal(1, game.Get<FigureCardsManager>().Get(Ellia).CurrentLevel);
        // A refused upgrade must not take the part of the price that the player did have.
        Assert.Equal(experience, game.Get<CurrencyManager>().Get(ItemType.CardExp, Epic));
    }

    [Fact]
    public void ACardAtItsTopLevelOffersNoUpgrade()
    {
        using var game = Journey.InLobby(Options(1080, 1920, experience: 15, gold: 1000, topLevel: 1));
        OpenTab(game).FireFigureIdSelected(Ellia);
        game.Wait(1);
        // With no next level the bar shows the balance alone, without a needed amount after it.
        Assert.Equal("15", ExperienceOf(game, Ellia));
        game.Tap(Card(game, Ellia));
        game.WaitForWindow(WindowId.FIGURE_CARD_UPGRADE);

        Assert.True(game.Shows("max_card_lvl"));
        // The button is tapped all the same, and the card window must stay open with neither an
        // upgrade nor a message.
        game.Tap(game.Find<FigureCardUpgradeView>().UpgradeButton);
        game.Wait(1);
        Assert.Equal(WindowId.FIGURE_CARD_UPGRADE, game.Windows.CurrentPopupId);
        Assert.Equal(1, game.Get<FigureCardsManager>().Get(Ellia).CurrentLevel);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ar")]
    public void EveryRarityGroupNamesItsRarityInItsHeader(string language)
    {
        using var game = Journey.InLobby();
        if (language != "en")
        {
            game.RelaunchToLobbyIn(language);
        }

        var tab = OpenTab(game);
        game.Screenshot($"figures-by-rarity-{language}");

        Assert.NotEmpty(tab.Groups);
        Assert.All(
            tab.Groups,
            group =>
            {
                string name = game.Text($"rarity_{group.Model!.GroupId}");
                // Arabic labels hold text already shaped for drawing, so the expected name has to
                // be shaped too before the two are compared.
                string shown = language == "ar" ? ArabicShaper.Shape(name) : name;
                // A group scrolled out of the view is named all the same.
                Assert.Contains(
                    group.Node.GetAllInChildren<Label>(),
                    label => label.Text == shown && (label.Node.IsActiveInHierarchy || !Journey.IsVisible(group.Node))
                );
            }
        );
    }

    [Fact]
    public void TheSortButtonGroupsByElementAndAnElementExplainsItself()
    {
        using var game = Journey.InLobby();
        var tab = OpenTab(game);
        // Kept for comparison: grouping by element must give more groups than grouping by class.
        int byClass = tab.Groups.Count;

        game.Tap(game.Caption("sort"));
        game.Wait(0.5f);
        Assert.True(tab.Groups.Count > byClass);
        Assert.All(tab.Groups, group => Assert.Equal(FiguresGroupType.Element, group.Model!.GroupType));

        var first = tab.Groups[0];
        // The first button inside the group is the element's own, and it opens the explanation of
        // the buff.
        game.Tap(first.Node.GetAllInChildren<ButtonBehaviour>().First());
        game.WaitUntil(() => game.ShowsMenu(MenuId.BuffInfoMenu));

        game.Tap(game.Find<FigureEnergyView>().Items[1]);
        game.WaitUntil(() => game.ShowsMenu(MenuId.HeroEnergyInfoMenu));
        game.Wait(0.5f);
        game.Screenshot("figures-energy-bubble");
        Assert.True(game.Shows("exp_potion_2"));
    }

    /// <summary>
    /// Returns the tab after a second's wait, so that callers find the list in place. It needs the
    /// lobby window to be present.
    /// </summary>
    private static FiguresTabView OpenTab(Journey game)
    {
        var lobby = game.Find<LobbyWindowView>();
        game.Tap(lobby.TogglesData[(int)LobbyWindowTabType.Figures].Toggle);
        game.Wait(1);
        return lobby.FiguresTabView;
    }

    private static FigureItemView Card(Journey game, int id) => game.Find<FigureItemView>(card => card.Id == id);

    /// <summary>What the card's bar reads, on the screen or scrolled away.</summary>
    private static string ExperienceOf(Journey game, int id) =>
        game.Find<LobbyWindowView>()
            .FiguresTabView.Groups.SelectMany(group => group.Items)
            .First(card => card.Id == id)
            .LevelView.Model!.CardExpText;

    private static string? FiguresBadge(Journey game)
    {
        var counter = game.Find<LobbyWindowView>().TogglesData[(int)LobbyWindowTabType.Figures].BubbleCounter!;
        // Null means that the counter is hidden, which is how the tests recognise that no upgrade
        // is on offer.
        return counter.Node.IsActive ? counter.Node.GetInChildren<Label>()?.Text : null;
    }

    /// <summary>The two epic figures need 10 card experience for their second level and cost 100 gold.</summary>
    private static JourneyOptions Options(int width, int height, int experience, int gold, int topLevel = 0)
    {
        var configuration = GameConfiguration.Load(Application.ContentFolder);
        foreach (var figure in configuration.Info.Fight.Figures.Where(figure => (int)figure.UniquenessType == Epic))
        {
            // A topLevel above zero cuts the list of levels and sets no price: with 1, only the
            // first entry remains and Cards[1] no longer exists. Otherwise the second entry gets
            // the fixed price.
            if (topLevel > 0)
                figure.Cards = figure.Cards[..topLevel];
            else
                (figure.Cards[1].Count, figure.Cards[1].Gold) = (10, 100);
        }

        // The cast gives write access to the configuration's own array, so the assignments change
        // what the server hands a new player. The first two entries are replaced and any others
        // stay.
        var starting = (Item[])configuration.StartingItems;
        starting[0] = new Item { Type = ItemType.Gold, Count = gold };
        starting[1] = new Item
        {
            Type = ItemType.CardExp,
            ParamId = Epic,
            Count = experience,
        };
        return new JourneyOptions
        {
            Width = width,
            Height = height,
            Server = new ServerOptions { Seed = 7, Configuration = configuration },
        };
    }
}
