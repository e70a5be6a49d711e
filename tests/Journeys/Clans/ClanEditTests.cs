/*
 * Founds a clan, changes its type and region in the edit window and follows both into one Update
 * packet. The path goes from the info window to the edit window, on to the region window and back
 * the same way, so a choice not yet saved has to survive the window opened on top of it.
 */
using Game.UI.Windows;
using ClanPackets = Protocol.Packets.Clan;

namespace Journeys.Clans;

public sealed class ClanEditTests
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    public void ALeaderChangesTheTypeAndTheRegionAndSavesBackToTheInfoWindow(int width, int height)
    {
        using var game = Journey.InLobby(new JourneyOptions { Width = width, Height = height });
        game.FoundClan("Elm Watch");

        game.Tap(game.Named("Own clan info"));
        game.WaitForWindow(WindowId.CLAN_INFO);
        game.WaitUntil(() => game.Find<ClanInfoWindowView>().Rows.Count == 1);
        game.Tap(game.Named("Edit"));
        game.WaitForWindow(WindowId.CLAN_EDIT);
        game.Tap(game.Named("Previous type"));
        Assert.True(game.Shows("clan_type_2"));
        game.Screenshot($"clan-edit-{width}x{height}");

        game.Tap(game.Named("Region"));
        game.WaitForWindow(WindowId.CLAN_REGION);
        game.Wait(0.4f);
        game.Screenshot($"clan-region-{width}x{height}");
        // The filter must ignore case and leave a single region, because the tap below takes
        // whichever item is found.
        game.TypeInto("Region name", "GERM");
        game.WaitUntil(() => game.All<ClanRegionItemView>().Length == 1);
        game.Tap(game.Find<ClanRegionItemView>());
        game.Tap(game.Named("Select"));
        game.WaitForWindow(WindowId.CLAN_EDIT);
        Assert.True(game.Shows("region_text_de"));
        // The type was chosen before the region window opened and must still be there after it
        // closes.
        Assert.True(game.Shows("clan_type_2"));

        game.Tap(game.Caption("save"));
        game.WaitForWindow(WindowId.CLAN_INFO);
        var sent = Assert.Single(game.Wire.Requests.OfType<ClanPackets.Update>());
        Assert.Equal((ClanType.Invite, "de"), (sent.Type, sent.Region));
        game.WaitUntil(() => game.Shows("region_text_de") && game.Shows("clan_type_2"));
    }
}
