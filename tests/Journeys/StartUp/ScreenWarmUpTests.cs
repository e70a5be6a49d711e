using Game.Behaviours;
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

    /// <summary>The warm-up stood the collection's first figure on a card's turntable unseen, and gave its view back.</summary>
    [Fact]
    public void TheWarmedFiguresCardShowsItAtEveryGrade()
    {
        using var game = Journey.InLobby();
        var warmUp = game.Get<ScreenWarmUpManager>();
        int first = game.Get<FigureCardsManager>().GetAllData().Keys.First();
        game.WaitUntil(() => warmUp.IsDone, Patience);

        game.Tap(game.Find<LobbyWindowView>().TogglesData[(int)LobbyWindowTabType.Figures].Toggle);
        game.Wait(1);
        game.Tap(game.Find<FigureItemView>(card => card.Id == first));
        game.WaitForWindow(WindowId.FIGURE_CARD_UPGRADE);

        var preview = game.Find<FigureCardUpgradeView>().ObjectsRenderComponent;
        Assert.All(
            [1, 2, 3],
            grade =>
                Assert.Single(
                    preview.GetUnitPlaceholder(grade).GetAllInChildren<UnitBehaviour>(),
                    unit => !unit.IsDestroyed && unit.Node.IsActiveInHierarchy
                )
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
