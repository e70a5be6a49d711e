/*
 * Makes every commit on the server's database connection fail while a gold lot is bought through
 * the shop's own controls, then lets commits through and buys the same lot again. The first
 * attempt must leave crystals and gold as they were; the second must change both exactly once, in
 * the game and in the server's account.
 */
using Game.UI.Windows;
using SQLitePCL;

namespace Journeys.Shop;

/// <summary>A purchase that the server cannot store, as on a full disk: the player is told, and is shown what is stored.</summary>
public sealed class UnstoredPurchaseTests : IDisposable
{
    private const int GoldLot = 301;

    private readonly Journey _game = Journey.InLobby();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void APurchaseThatCannotBeStoredIsToldCostsNothingAndCanBeMadeOnceLater()
    {
        _game.Witness.Expect("failed while");
        // Exactly one lot's price: the purchase that succeeds takes 10 crystals to 0.
        _game.SetOwned(ItemType.Crystal, 10);
        int gold = _game.Owned(ItemType.Gold);
        _game.OpenShopTab();

        var handle = _game.Server.Accounts.Connection.Handle!;
        // A non-zero result from SQLite's commit hook turns the commit into a rollback, so writes
        // run normally and are lost only at the end.
        raw.sqlite3_commit_hook(handle, _ => 1, null);
        try
        {
            _game.Tap(_game.Item(ShopGroupType.Gold, item => item.Info?.LotID == GoldLot));
            _game.Tap(_game.Find<BuyingConfirmationResourceItemView>().BuyButton);
            _game.WaitUntil(() => _game.Shows("STORAGE_FAILED"), seconds: 3);
            _game.WaitUntil(() => _game.Owned(ItemType.Crystal) == 10);
            _game.Wait(0.4f);
            _game.Screenshot("buy-gold-unstored");
            Assert.Equal(gold, _game.Owned(ItemType.Gold));
        }
        finally
        {
            // Removed even when a wait above fails; the second purchase needs its commit to go
            // through.
            raw.sqlite3_commit_hook(handle, null, null);
        }

        _game.WaitUntil(() => !_game.Shows("STORAGE_FAILED"), seconds: 10);
        _game.Tap(_game.Item(ShopGroupType.Gold, item => item.Info?.LotID == GoldLot));
        _game.Tap(_game.Find<BuyingConfirmationResourceItemView>().BuyButton);
        _game.WaitUntil(() => _game.Owned(ItemType.Gold) == gold + 500);
        Assert.Equal(0, _game.Owned(ItemType.Crystal));
        // The server's account must agree with the game's count, and Single also fails if the
        // profile holds two gold entries.
        Assert.Equal(
            gold + 500,
            _game
                .Server.FindAccount(_game.Player.UserId)!
                .Profile.Items.Single(item => item.Type == ItemType.Gold)
                .Count
        );
    }
}
