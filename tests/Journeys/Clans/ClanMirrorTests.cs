using Game.UI.Components;
using Game.UI.Windows;

namespace Journeys.Clans;

/// <summary>
/// The clan screens in a right-to-left language: laid out mirrored, with the pictures that stand for something kept as
/// they are.
/// </summary>
public sealed class ClanMirrorTests
{
    [Fact]
    public void InArabicTheClanWindowsAreMirroredButEmblemsAndFlagsAreDrawnAsInEnglish()
    {
        using var game = Journey.InLobby();
        game.RelaunchToLobbyIn("ar");
        game.FoundClan("Elm Watch");
        game.Tap(game.Named("Own clan info"));
        game.WaitForWindow(WindowId.CLAN_INFO);
        game.Tap(game.Named("Edit"));
        game.WaitForWindow(WindowId.CLAN_EDIT);
        game.Wait(0.5f);
        AssertFlagsUnmirrored(game, atLeast: 1);
        game.Tap(game.Named("Region"));
        game.WaitForWindow(WindowId.CLAN_REGION);
        game.Wait(1);
        game.Screenshot("clan-region-ar");
        var cells = game.All<ClanRegionItemView>().Select(cell => Journey.PointOf(cell.Node).X).Take(2).ToArray();
        Assert.True(cells[0] > cells[1], "the regions are not laid out from the right");
        AssertFlagsUnmirrored(game, atLeast: 10);
        game.PressBack();
        game.WaitForWindow(WindowId.CLAN_EDIT);
        game.Tap(game.Named("Edit emblem"));
        game.WaitForWindow(WindowId.CLAN_GERB);
        game.Wait(1);
        game.Screenshot("clan-emblem-ar");

        var editor = game.Find<ClanGerbWindowView>();
        Assert.True(editor.Node.WorldScale.X < 0, "the emblem editor is not mirrored at all");
        // The editor's choices keep their mirrored order; only the ring that marks the chosen one lies outside its emblem.
        var choices = game.All<GerbEditView>().SelectMany(choice => choice.Node.GetAllInChildren<Image>().Skip(1));
        var images = game.All<GerbView>().SelectMany(emblem => emblem.Node.GetAllInChildren<Image>()).Concat(choices);
        Assert.All(
            images,
            image => Assert.True(image.Node.WorldScale.X > 0, $"{image.Node.Name} of an emblem is drawn mirrored")
        );
        Assert.True(
            game.All<GerbEditView>().Length >= 15,
            "the editor shows fewer choices than its three rows of five"
        );
    }

    /// <summary>A mirrored flag is another country's, or none: Mexico's would read red, white and green.</summary>
    private static void AssertFlagsUnmirrored(Journey game, int atLeast)
    {
        var flags = game.All<Image>()
            .Where(image => image.Sprite?.Name.StartsWith("region_icon_", StringComparison.Ordinal) == true)
            .ToArray();
        Assert.True(flags.Length >= atLeast, $"{flags.Length} flags shown");
        Assert.All(flags, flag => Assert.True(flag.Node.WorldScale.X > 0, $"{flag.Sprite!.Name} is drawn mirrored"));
    }
}
