using Game.UI.Windows;

namespace Journeys.Hostile;

/// <summary>Waits that a hostile server's answers, or their lack, must not make endless.</summary>
public sealed class WaitTests
{
    [Fact]
    public void WithoutTheServersParametersTheQuestionsListEndsAsAFailedLoad()
    {
        using var game = Journey.InLobby();
        game.Get<GameParams>().Parse([]);

        game.Tap(game.Find<BattleTabView>().BtnSupport);
        game.WaitForWindow(WindowId.FAQ);
        game.Tap(game.Named("MyQuestionsTab"));
        game.Wait(3);

        Assert.False(game.Find<FAQWindowView>().ShowSpinner);
        Assert.NotNull(game.Find<FAQWindowView>());
    }
}
