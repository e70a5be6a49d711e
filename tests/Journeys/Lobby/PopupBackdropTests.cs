using Game.UI.Components;
using Game.UI.Windows;

namespace Journeys.Lobby;

/// <summary>The darkening behind popups, which closes the popup on a tap and is gone once it has faded out.</summary>
public sealed class PopupBackdropTests
{
    [Fact]
    public void ATapWhileTheDarkeningFadesOutReachesTheScreenBelow()
    {
        using var game = Journey.InLobby();
        var lobby = game.Find<LobbyWindowView>();
        var figures = lobby.TogglesData[(int)LobbyWindowTabType.Figures].Toggle;
        game.Tap(game.Find<BattleTabView>().BtnProfile);
        game.WaitForWindow(WindowId.PROFILE);
        game.Wait(0.5f);

        var point = Journey.PointOf(figures.Node);
        game.PressBack();
        game.Step(1);
        // The darkening has begun to fade out, and stands over the lobby for a few frames more.
        Assert.Equal(WindowId.UNDEFINED, game.Windows.CurrentPopupId);
        Assert.True(game.Get<DarkPopupComponent>().MaterialComponent.Node.IsActiveInHierarchy);
        game.Tap(point);
        game.Wait(0.5f);

        Assert.True(figures.IsOn);
        Assert.NotNull(game.Find<FiguresTabView>());
    }
}
