using Game.UI.Windows;
using MVC.Engine;

namespace Journeys.StartUp;

/// <summary>After loading, the screens and their pictures are warmed in the frames in which the lobby is at rest.</summary>
public sealed class ScreenWarmUpTests
{
    private const float Patience = 20;

    [Fact]
    public void TheLobbyLeftAloneWarmsEveryScreenAndPictureAndLeavesNothingBehind()
    {
        using var game = Journey.InLobby();
        var warmUp = game.Get<ScreenWarmUpManager>();

        game.WaitUntil(() => warmUp.IsDone, Patience);
        game.Wait(1);

        Assert.Empty(Sprites.Unmade());
        Assert.DoesNotContain(
            game.Get<IUILayers>().GetLayer(UILayer.TOOLTIP).Node.SelfAndDescendants(),
            node => node.Name == "WarmUp"
        );
    }

    [Fact]
    public void AWindowOverTheLobbyHoldsTheWarmingBackUntilItCloses()
    {
        using var game = Journey.InLobby();
        var warmUp = game.Get<ScreenWarmUpManager>();
        game.Tap(game.Find<BattleTabView>().BtnProfile);
        game.WaitForWindow(WindowId.PROFILE);

        game.Wait(5);
        Assert.False(warmUp.IsDone);

        game.PressBack();
        game.WaitUntil(() => warmUp.IsDone, Patience);
    }
}
