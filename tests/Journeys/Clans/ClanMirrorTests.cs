using Game.UI.Components;
using Game.UI.Windows;

namespace Journeys.Clans;

/// <summary>The clan screens in a right-to-left language: laid out mirrored, with what is a picture kept as it is.</summary>
public sealed class ClanMirrorTests
{
    [Fact]
    public void InArabicTheEmblemEditorIsMirroredButEveryEmblemIsDrawnAsInEnglish()
    {
        using var game = Journey.InLobby();
        game.Get<GameSettingsManager>().ChangeLanguage("ar");
        game.Step(5);
        game.Launch();
        game.WaitForLobby();
        game.FoundClan("Elm Watch");
        game.Tap(game.Named("Own clan info"));
        game.WaitForWindow(WindowId.CLAN_INFO);
        game.Tap(game.Named("Edit"));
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
}
