using Game.UI.Windows;

namespace Journeys.Shop;

/// <summary>The stand-in store's sheet, which stands over the game outside its windows, in a right-to-left language.</summary>
public sealed class StoreSheetTests
{
    [Fact]
    public void InArabicTheSheetWritesTheProductThePriceAndTheNoticeEachInReadingOrder()
    {
        using var game = Journey.InLobby();
        game.RelaunchToLobbyIn("ar");
        game.OpenShopTab();
        var lot = game.Item(ShopGroupType.Crystals, _ => true);
        game.ScrollTo(lot.Node);
        game.Tap(lot);
        var sheet = game.WaitFor(() => NativeDialog.Current);
        game.Wait(0.5f);
        game.Screenshot("store-sheet-ar");

        var message = sheet.Node.GetAllInChildren<Label>().Single(label => label.Wraps);
        string[] written = sheet.Message.Split('\n');
        string[] lines = message.Text.Split('\n');
        Assert.Equal((game.Drawn(written[0]), written[1], ""), (lines[0], lines[1], lines[2]));

        // A broken Arabic line is in drawing order: the notice's first words close its first line.
        string notice = game.Drawn(written[3]);
        string[] noticeLines = lines[3..];
        Assert.True(noticeLines.Length >= 2, $"the notice was not broken at the sheet's width: {message.Text}");
        Assert.EndsWith(noticeLines[0], notice);
        Assert.StartsWith(noticeLines[^1], notice);
        Assert.All(noticeLines, line => Assert.True(message.GetPreferredWidth(line) <= message.RectNode.Width + 1));
    }
}
