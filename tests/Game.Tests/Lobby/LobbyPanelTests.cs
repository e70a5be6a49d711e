/*
 * Switches a lobby tab on and off and records what reaches its page. The mediator stands between
 * the two and passes on only real changes, which the page notes before calling its base.
 */
using Engine;
using Game.UI.Windows;

namespace Game.Tests.Lobby;

public sealed class LobbyPanelTests
{
    [Fact]
    public void APageIsToldOnlyWhenItComesOnOrGoesOffTheScreen()
    {
        var page = Node.Create("Page").Add(new Page());
        var tab = new Tab();
        tab.Mediate(page);

        foreach (bool visible in new[] { true, false, false, true, true, false })
            tab.SetCanvasEnabled(visible);

        // The first true is not passed on, since the tab already counts as shown; the repeated
        // false and true are dropped too.
        Assert.Equal([false, true, false], page.Told);
    }

    private sealed class Model : LobbyBasePanelModel;

    private sealed class Page : LobbyBasePanelView<Model>
    {
        public List<bool> Told { get; } = [];

        protected override void OnModelChanged(Model model) { }

        public override void SetCanvasEnabled(bool value)
        {
            Told.Add(value);
            base.SetCanvasEnabled(value);
        }
    }

    private sealed class Tab : LobbyBasePanelMediator<Page, Model>;
}
