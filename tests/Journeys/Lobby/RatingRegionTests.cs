/*
 * Checks the region scope of the rating tab: the region's name on the toggle, the own row on the
 * board and labels that fit. OpenRegion leads both tests to a loaded board of players or clans,
 * and AssertNothingCut then measures the visible labels. The region of the player board comes from
 * the player, that of the clan board from the player's clan, so the second test needs the two to
 * differ.
 */
using Game.UI.Windows;
using Journeys.Clans;
using Journeys.Tutorial;

namespace Journeys.Lobby;

/// <summary>The rating tab's region scope: which region it ranks, said on its toggle, with the own row on it.</summary>
public sealed class RatingRegionTests
{
    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    [InlineData("ar")]
    public void TheRegionScopeNamesThePlayersRegionAndListsThePlayerInIt(string language)
    {
        using var game = Journey.InLobby(new JourneyOptions { Width = 540, Height = 960 });
        // The gate is held over the lookup, the change and the save, so code that takes the same
        // lock cannot run between them.
        lock (game.Server.Gate)
        {
            // The longest name of a region in the game's languages.
            var account = game.Server.FindAccount(game.Player.UserId)!;
            account.Profile.Region = "ae";
            game.Server.Accounts.Save(account);
        }
        game.SpeakIn(language);

        var view = OpenRegion(game, TopCategoryType.Players);
        var model = view.Model!;
        Assert.Equal(game.Text("region_text_ae"), model.TopTypeTexts[(int)TopType.Region]);
        // Single demands exactly one own row and returns it, so its background can be checked
        // next.
        var own = Assert.Single(model.Entities, row => row.ItemId == game.Player.UserId);
        Assert.Equal(GUIConstants.TOP_MY_PLACE_BACK, own.BackImage?.Name);
        AssertNothingCut(view);
        game.Screenshot($"rating-region-players-{language}");
    }

    [Fact]
    public void AMembersClanIsRankedOnTheBoardOfItsClansRegionWhichTheScopeNames()
    {
        using var game = Journey.InLobby();
        // With the player outside Brazil, the name on the toggle tells the clan's region from the
        // player's.
        Assert.NotEqual("br", game.Player.Region);
        game.OpenClansTab();
        game.OpenClan("Harbour Guild");
        game.Tap(game.Named("Join"));
        game.WaitUntil(() => game.Player.ClanInfo?.Name == "Harbour Guild");
        game.WaitForOwnClan();

        var view = OpenRegion(game, TopCategoryType.Clans);
        var model = view.Model!;
        string brazil = game.Text("region_text_br");
        game.WaitUntil(() => model.TopTypeTexts[(int)TopType.Region] == brazil);
        Assert.All(model.Entities.Cast<TopClanItemEntity>(), row => Assert.Equal(brazil, row.ClanRegion));
        var own = Assert.Single(model.Entities, row => row.ItemId == game.Player.ClanInfo!.ClanID);
        Assert.Equal(GUIConstants.TOP_MY_PLACE_BACK, own.BackImage?.Name);
        AssertNothingCut(view);
        game.Screenshot("rating-region-clans");

        // Back on the players' board the same toggle must name the player's own region again.
        game.Tap(view.TabToggles[(int)TopCategoryType.Players]);
        game.WaitUntil(() => model.Entities.All(row => row is TopPlayerItemEntity) && model.Entities.Count > 0);
        Assert.Equal(game.Text($"region_text_{game.Player.Region}"), model.TopTypeTexts[(int)TopType.Region]);
    }

    /// <summary>
    /// Opens the rating tab, picks the category and then the region, and returns once the rows
    /// belong to both. The pauses let the layout settle before the next tap or measurement.
    /// </summary>
    private static TopTabView OpenRegion(Journey game, TopCategoryType category)
    {
        var lobby = game.Find<LobbyWindowView>();
        game.Tap(lobby.TogglesData[(int)LobbyWindowTabType.Rating].Toggle);
        var view = game.Find<TopTabView>();
        game.WaitUntil(() => view.Model is { IsContentEnabled: true });
        game.Wait(1);
        game.Tap(view.TabToggles[(int)category]);
        game.Tap(view.TopTypeToggles[(int)TopType.Region]);
        // All is true for an empty list, so the count is checked too. Without the category check,
        // rows left from the previous board could end the wait.
        game.WaitUntil(() =>
            view.Model!.TopType == TopType.Region
            && view.Model.Entities.Count > 0
            && view.Model.Entities.All(row => row.CategoryType == category)
        );
        game.Wait(1);
        return view;
    }

    /// <summary>
    /// Collects visible, non-empty labels of one line that are too wide even at their smallest
    /// scale, with one unit of tolerance. A label that prefers 200 and may shrink to 0.5 needs 100:
    /// a box of 99 passes, one of 98 fails.
    /// </summary>
    private static void AssertNothingCut(TopTabView view)
    {
        string[] cut =
        [
            .. view
                .Node.GetAllInChildren<Label>()
                .Where(label => Journey.IsVisible(label.Node) && !label.Wraps && label.Text != "")
                .Where(label => label.PreferredWidth * label.MinScale > label.RectNode.Width + 1)
                .Select(label => label.Text),
        ];
        Assert.True(cut.Length == 0, $"Cut off: {string.Join("; ", cut)}");
    }
}
