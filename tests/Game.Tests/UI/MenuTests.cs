/*
 * Checks the popup menus through IMenuManager on a UiStage that has the lobby feature registered.
 * A menu is requested by id and data, the stage runs a second so that it can load, and taps or the
 * back key then try to close it. Results are read from the manager's displayed state and from the
 * views found in the scene.
 */
using System.Numerics;
using Engine;
using Game.Managers;
using Game.UI.PopupMenu;
using MVC.Engine;

namespace Game.Tests.UI;

public sealed class MenuTests : IDisposable
{
    private readonly UiStage _stage = new(LobbyFeature.Register);

    private IMenuManager Menus => _stage.Get<IMenuManager>();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void EveryOpeningShowsItsOwnDataEvenFromTheCache()
    {
        // The second round reuses the menu left by the first, so a cached view that kept its old
        // text would have no caption "Second" to tap.
        foreach (string text in (string[])["First", "Second"])
        {
            Show(text);
            // This request must change nothing: the tap that follows looks for the earlier caption
            // and throws if it has been replaced.
            Show("Ignored while the menu is shown");
            _stage.Run();
            _stage.TapCaption(text);
            Assert.True(Menus.IsAnyDisplayed());

            // The point near the screen corner lies outside the bubble, so this touch counts as
            // one beside it.
            _stage.Tap(new Vector2(20, 20));
            Assert.False(Menus.IsAnyDisplayed());
        }
    }

    [Fact]
    public void ALobbyBubbleStaysOnATouchOnItAndClosesOnATouchBesideIt()
    {
        (MenuId Id, MenuData Data, string Caption)[] bubbles =
        [
            (MenuId.GeneralInfoMenu, new GeneralInfoMenuData { Text = "Tip" }, "Tip"),
            (MenuId.ClanInfoMenu, new ClanInfoMenuData { IsProfileEnabled = true }, "profile"),
        ];
        foreach (var (id, data, caption) in bubbles)
        {
            Menus.Show(id, data);
            _stage.Run();
            _stage.TapCaption(caption);
            Assert.True(Menus.IsDisplayed(id), $"{id} closed on a touch on it");

            _stage.Tap(new Vector2(20, 20));
            Assert.False(Menus.IsDisplayed(id), $"{id} stayed open on a touch beside it");
        }
    }

    [Fact]
    public void ALobbyBubbleStandsOnTheNotificationLayer()
    {
        var layer = _stage.Layers.GetLayer(UILayer.NOTIFICATION).Node;

        Show("Tip");
        _stage.Run();
        Assert.Same(layer, Scenes.Find<GeneralInfoMenuView>()?.Node.Parent);
        // Takes the first bubble away so that the second one is opened with no other menu
        // displayed.
        Menus.Hide(MenuId.GeneralInfoMenu);

        Menus.Show(MenuId.ClanInfoMenu, new ClanInfoMenuData { IsProfileEnabled = true });
        _stage.Run();
        Assert.Same(layer, Scenes.Find<ClanInfoMenuView>()?.Node.Parent);
    }

    [Fact]
    public void AMenuHiddenBeforeItHasLoadedNeverAppearsAndTheBackKeyClosesALoadedOne()
    {
        Show("Withdrawn");
        // No frame has run since Show, so the hide arrives while the menu is still loading. The
        // full second that follows gives a late view the time to turn up.
        Menus.Hide(MenuId.GeneralInfoMenu);
        _stage.Run();
        Assert.Null(Scenes.Find<GeneralInfoMenuView>());

        Show("Shown");
        _stage.Run();
        Assert.NotNull(Scenes.Find<GeneralInfoMenuView>());
        _stage.PressBack();
        Assert.Null(Scenes.Find<GeneralInfoMenuView>());
    }

    private void Show(string text) => Menus.Show(MenuId.GeneralInfoMenu, new GeneralInfoMenuData { Text = text });
}
