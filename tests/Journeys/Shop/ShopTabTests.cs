/*
 * Checks how the shop's list moves and what it shows at each position, in the lobby's tab and in
 * the separate shop window. Positions run from 1 at the top to 0 at the end, and screen heights
 * grow upward, so dragging up moves on down the list. The tests move the list by a drag, by
 * setting its position or through a button, wait for it to settle, and then read shadows, groups
 * or rectangles.
 */
using Game.UI.Windows;

namespace Journeys.Shop;

/// <summary>The shop tab of the lobby: its groups, the ways to them, and buying for crystals and gold.</summary>
public sealed class ShopTabTests
{
    [Fact]
    public void TheShopsListShadowsEachEdgeBeyondWhichItGoesOn()
    {
        using var game = Journey.InLobby();
        game.OpenShopTab();
        var shop = game.Shop();
        var scroll = (RectNode)shop.ScrollRect!.Node;
        // Searches direct children only, and Single throws if the name is missing or used twice.
        Image Shadow(string name) => scroll.Children.Single(node => node.Name == name).Require<Image>();
        var (top, bottom) = (Shadow("Top shadow"), Shadow("Bottom shadow"));
        game.Wait(0.3f);
        // At the top there is nothing above, so only the lower shadow shows.
        Assert.Equal(0, top.Alpha);
        Assert.Equal(1, bottom.Alpha);

        var middle = Journey.PointOf(scroll);
        // An upward drag of a quarter of the screen leaves the list between its ends.
        game.Drag(middle, middle + new Vector2(0, Screen.Height * 0.25f));
        game.Wait(1);
        game.Screenshot("shop-scrolled-shadows");
        Assert.Equal(1, top.Alpha);
        Assert.True(Journey.IsVisible(top.Node));

        // Jumps to the end, where the shadows must have changed places.
        shop.ScrollRect.VerticalPosition = 0;
        game.Wait(0.3f);
        Assert.Equal((1f, 0f), (top.Alpha, bottom.Alpha));
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    public void TheGoldButtonSlidesToTheShopAndScrollsToItsGoldAfterAPause(int width, int height)
    {
        using var game = Journey.InLobby(new JourneyOptions { Width = width, Height = height });
        var lobby = game.Find<LobbyWindowView>();
        var shop = game.Shop();
        // The default value stands for "not yet" in both, and the handlers are added before the
        // tap so that neither moment is missed.
        DateTimeOffset clicked = default,
            scrolled = default;
        lobby.CurrencyComponent.GOLD_CLICKED.Add(() => clicked = game.Clock.GetUtcNow());
        shop.ScrollRect!.ValueChanged.Add(_ =>
        {
            // Keeps the first movement after the click only. Changes that leave the list within
            // 0.01 of its top do not count as scrolling.
            if (clicked != default && scrolled == default && shop.ScrollPosition < 0.99f)
                scrolled = game.Clock.GetUtcNow();
        });
        game.Tap(lobby.CurrencyComponent.Node.GetAllInChildren<Button>().First());
        game.Wait(1);
        game.Screenshot($"shop-gold-{width}x{height}");
        Assert.Equal(LobbyWindowTabType.Shop, lobby.GetActiveTab());
        // The pause is taken on the game's clock: the list may not start before 0.29 seconds, nor
        // later than 0.4.
        Assert.InRange((scrolled - clicked).TotalSeconds, 0.29, 0.4);
        var active = shop.GroupViews.Where(group => group.Model!.IsActive).Select(group => group.Model!.Type).ToList();
        // Compares the order as well as the content. The two groups filtered out may be active or
        // not without failing the test.
        Assert.Equal(
            [
                ShopGroupType.DailyOffer,
                ShopGroupType.Chests,
                ShopGroupType.Crystals,
                ShopGroupType.Gold,
                ShopGroupType.Energy,
            ],
            active.Where(type => type is not (ShopGroupType.PlayerOffer or ShopGroupType.UserChests))
        );
        shop.AssertScrolledTo(ShopGroupType.Gold);

        shop.ScrollPosition = 1;
        game.Wait(0.5f);
        game.Screenshot($"shop-top-{width}x{height}");
        // 1 - 1/4 gives 0.75, a quarter of the way down.
        shop.ScrollPosition = (float)(1 - 1.0 / 4);
        game.Wait(0.5f);
        game.Screenshot($"shop-chests-{width}x{height}");
    }

    [Fact]
    public void TheShopWindowStartsAtItsTargetAndItsReturnButtonClosesIt()
    {
        using var game = Journey.InLobby();
        // The target is the last of the three groups, so AssertScrolledTo may accept it through
        // its end-of-list case, if the top of the group can be seen.
        var data = new ShopWindowData(
            [ShopGroupType.Crystals, ShopGroupType.Gold, ShopGroupType.Energy],
            ShopGroupType.Energy
        );
        game.Windows.ForceOpen(WindowId.SHOP, data);
        var window = game.Find<ShopWindowView>();
        game.Wait(1.5f);
        game.Screenshot("shop-window");

        Assert.Equal(3, window.ShopView.GroupViews.Count);
        window.ShopView.AssertScrolledTo(ShopGroupType.Energy);
        // The groups scroll in a well that begins below the title's tails, which hang some 24 px under its band,
        // and a margin, so that none passes under it.
        var title = ((RectNode)game.LabelWith(window.TitleLabel).Node.Parent!).ScreenRect();
        var groups = ((RectNode)window.ShopView.ScrollRect!.Node).ScreenRect();
        // The 48 is meant for a width of 1080 and scales with the screen: at 540 it becomes 24.
        float clear = 48 * Screen.Width / 1080f;
        // Heights grow upward, so "below the title" means that the top of the groups is at most
        // the title's bottom less the margin.
        Assert.True(groups.YMax <= title.YMin - clear, $"The groups at {groups} reach under the title at {title}");
        game.Tap(game.Caption("back"));
        game.WaitUntil(() => game.Windows.CurrentPopupId == WindowId.UNDEFINED);
    }
}
