using static Journeys.Driver.Piece;

namespace Journeys;

/// <summary>A whole round of a match in Arabic, from the lobby's button to the next preparation, with the game's own texts.</summary>
public sealed class ArabicMatchTests
{
    [Fact]
    public void APlayerStartsAMatchFromTheLobbyAndPlaysARoundInTheMirroredHud()
    {
        using var game = Journey.InLobby();
        game.RelaunchToLobbyIn("ar");
        game.Server.Matches.Created += match =>
            match.Seats[0].With(Knight.At(1, 2), Archer.At(2, 0)).Offering(Goblin, Knight, Shaman);

        game.StartMatch();
        game.WaitForWindow(WindowId.GIFT_CHESS);
        game.Screenshot("match-ar-gifts");
        AssertEveryTextIsDrawnJoined(game);
        game.TakeGifts();
        game.Screenshot("match-ar-prepare");
        AssertEveryTextIsDrawnJoined(game);
        Assert.True(game.Find<GameHudTopPanelView>().Node.WorldScale.X < 0);
        Assert.True(game.Shows("ready") && game.Shows("refresh"));

        game.Tap(game.Named("Menu"));
        game.Wait(0.3f);
        game.Screenshot("match-ar-menu");
        AssertEveryTextIsDrawnJoined(game);
        game.Tap(game.Caption("match_menu_figures"));
        game.WaitForWindow(WindowId.FIGURES_LIST);
        game.Screenshot("match-ar-figures");
        AssertEveryTextIsDrawnJoined(game);
        game.PressBack();
        game.WaitUntil(() => game.Windows.CurrentPopupId == WindowId.UNDEFINED);

        game.Buy(0);
        game.Roll();
        game.Screenshot("match-ar-bought-and-rolled");
        AssertEveryTextIsDrawnJoined(game);

        game.StartBattle();
        game.Wait(3);
        game.Screenshot("match-ar-battle");
        AssertEveryTextIsDrawnJoined(game);

        game.FinishBattle();
        game.Screenshot("match-ar-next-round");
        Assert.Equal(GameState.Prepare, game.MatchState);
        AssertEveryTextIsDrawnJoined(game);
    }

    /// <summary>A letter of the plain Arabic block on the screen was drawn without being joined and put in order.</summary>
    private static void AssertEveryTextIsDrawnJoined(Journey game) =>
        Assert.All(game.Texts, text => Assert.False(ArabicLocalizationStringProvider.ContainsArabic(text), text));
}
