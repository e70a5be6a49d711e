/*
 * Opens the emblem editor on a given emblem, picks frame 1 and checks the text handed back on
 * saving.
 */
using Game.UI.Windows;

namespace Journeys.Collection;

public sealed class EmblemTests
{
    /// <summary>
    /// Only the first number changes: 4_2_5 becomes 1_2_5, and a fourth part is dropped. Unreadable
    /// or null input starts from 3 for the other two.
    /// </summary>
    [Theory]
    [InlineData("4_2_5", "1_2_5")]
    [InlineData("4_2_5_9", "1_2_5")]
    [InlineData("a_1_1", "1_3_3")]
    [InlineData(null, "1_3_3")]
    public void ChoosingAFrameAndSavingHandsTheNewEmblemBack(string? start, string expected)
    {
        using var game = Journey.InLobby();
        List<string> saved = [];
        var data = new ClanGerbWindowData { Gerb = start };
        data.GerbSelected.Add(saved.Add);
        game.Windows.Open(WindowId.CLAN_GERB, data);
        game.WaitForWindow(WindowId.CLAN_GERB);

        game.Tap(game.Find<GerbEditView>(choice => choice.Model is { Type: GerbEditType.Frame, Index: 1 }));
        game.Screenshot("emblem-editor");
        // Picking a frame must not report anything before the save.
        Assert.Empty(saved);
        game.Tap(game.Caption("save"));

        Assert.Equal([expected], saved);
    }
}
