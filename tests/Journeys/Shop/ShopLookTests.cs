/*
 * Measures the laid-out shop instead of its data: the bounds of items and labels are compared with
 * the card or pack that holds them. Each test relaunches the lobby in a language, opens the shop
 * and scrolls to the groups it covers, then checks rectangles with Contains or Overlaps.
 * Rectangles are comparable only when taken in the same node's space, which is why the card or
 * pack is passed to BoundsIn.
 */
namespace Journeys.Shop;

/// <summary>The shop's cards and packs keep what they hold within their edges, in a script that runs left and one that runs right.</summary>
public sealed class ShopLookTests
{
    [Theory]
    [InlineData("en")]
    [InlineData("ar")]
    public void PacksHoldTheirItemsAndBadgesLeaveTheNamesBelowThemClear(string language)
    {
        using var game = Journey.InLobby();
        game.RelaunchToLobbyIn(language);
        game.OpenShopTab();

        foreach (var type in new[] { ShopGroupType.PlayerOffer, ShopGroupType.DailyOffer, ShopGroupType.Crystals })
        {
            game.ScrollTo(game.Group(type).Node);
            game.Wait(0.5f);
            game.Screenshot($"shop-{type}-{language}");
        }

        var packs = game.Group(ShopGroupType.PlayerOffer).Node.GetAllInChildren<ShopSalePackView>().ToList();
        // Makes sure that a pack with four items is among those measured, so that a crowded one is
        // covered.
        Assert.Contains(packs, pack => Items(pack).Count() == 4);
        foreach (var pack in packs)
        {
            // A negative expansion draws the edges inward, so items must keep a margin of 8 and
            // not merely stay inside.
            var inside = ((RectNode)pack.Node).Rect.Expanded(-8);
            foreach (var item in Items(pack).Select(item => ((RectNode)item.Node).BoundsIn(pack.Node)))
                Assert.True(Contains(inside, item), $"An item at {item} runs past its pack's inside {inside}");
        }

        var crystals = game.Group(ShopGroupType.Crystals).Node.GetAllInChildren<Label>().ToList();
        // Badges are recognised by the percent sign that ends their text.
        var badges = crystals.Where(label => label.Text.EndsWith('%') && Journey.IsVisible(label.Node)).ToList();
        var names = crystals.Where(label =>
            label.Text == game.Text("best_value") || label.Text == game.Text("most_popular")
        );
        // Without this count, the loop below would pass on an empty list.
        Assert.Equal(2, badges.Count);
        // Pairs every badge with every name, across cards too: two badges and two names make four
        // comparisons.
        foreach (var (badge, name) in badges.SelectMany(badge => names.Select(name => (badge, name))))
            Assert.False(Bounds(badge).Overlaps(Bounds(name)), $"'{badge.Text}' covers '{name.Text}'");
    }

    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    [InlineData("ar")]
    public void CardNamesKeepTheirSizeAndAChestCardKeepsItsFlagsAndButtonWithin(string language)
    {
        using var game = Journey.InLobby();
        game.RelaunchToLobbyIn(language);
        // The flags and the chest are given before the shop opens, so that the group of the user's
        // chests has a card to measure.
        game.SetOwned(ItemType.Flag, 25);
        game.SetOwned(ItemType.Chest, 1, paramId: 3);
        game.OpenShopTab();

        foreach (var type in new[] { ShopGroupType.DailyOffer, ShopGroupType.UserChests })
        {
            game.ScrollTo(game.Group(type).Node);
            game.Wait(0.5f);
            game.Screenshot($"shop-cards-{type}-{language}");
            var cards = game.Group(type).ItemViews.OfType<Component>().ToList();
            Assert.NotEmpty(cards);
            foreach (var card in cards)
            {
                var inside = ((RectNode)card.Node).Rect.Expanded(-8);
                var labels = card
                    .Node.GetAllInChildren<Label>()
                    .Where(label => label.Text != "" && Journey.IsVisible(label.Node));
                foreach (var label in labels)
                {
                    var bounds = label.RectNode.BoundsIn(card.Node);
                    Assert.True(
                        Contains(inside, bounds),
                        $"'{label.Text}' at {bounds} runs past its card's inside {inside}"
                    );
                    // A label may shrink to fit by a tenth at most: one of size 40 may be drawn at
                    // 36, but not at 35.
                    Assert.True(
                        label.FittedFontSize >= label.FontSize * 0.9f,
                        $"'{label.Text}' shrinks to {label.FittedFontSize} of {label.FontSize}"
                    );
                }
            }
        }
    }

    /// <summary>
    /// Item views that are switched off, themselves or through a parent, are left out; they would
    /// spoil both the count of four and the bounds.
    /// </summary>
    private static IEnumerable<ShopSalePackItemView> Items(ShopSalePackView pack) =>
        pack.Node.GetAllInChildren<ShopSalePackItemView>().Where(item => item.Node.IsActiveInHierarchy);

    /// <summary>
    /// Both labels are measured with the same null argument, which gives rectangles that can be
    /// compared though the labels may hang under different cards.
    /// </summary>
    private static Rect Bounds(Label label) => label.RectNode.BoundsIn(null);

    /// <summary>
    /// Edges that touch still count as inside.
    /// </summary>
    private static bool Contains(Rect outer, Rect inner) =>
        inner.XMin >= outer.XMin && inner.XMax <= outer.XMax && inner.YMin >= outer.YMin && inner.YMax <= outer.YMax;
}
