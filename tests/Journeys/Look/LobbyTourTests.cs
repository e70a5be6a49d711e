using Game.UI.Windows;

namespace Journeys.Look;

/// <summary>The lobby's tabs and windows on the small screen, looked at one by one as a player opens them.</summary>
public sealed class LobbyTourTests
{
    private static readonly LobbyWindowTabType[] Tabs =
    [
        LobbyWindowTabType.Shop,
        LobbyWindowTabType.Figures,
        LobbyWindowTabType.Clans,
        LobbyWindowTabType.Rating,
        LobbyWindowTabType.Battle,
    ];

    [Fact]
    public void EveryTabAndWindowOfTheLobbyShowsItsTextsWholeOnTheSmallScreen()
    {
        using var game = Journey.InLobby(new JourneyOptions { Width = 540, Height = 960 });
        var lobby = game.Find<LobbyWindowView>();
        foreach (var tab in Tabs)
        {
            game.Tap(lobby.TogglesData[(int)tab].Toggle);
            game.Wait(1);
            Look(game, $"tour-tab-{tab}".ToLowerInvariant());
        }

        var battle = game.Find<BattleTabView>();
        Visit(game, WindowId.PROFILE, () => game.Tap(battle.BtnProfile));
        Visit(game, WindowId.FAQ, () => game.Tap(battle.BtnSupport));
        Visit(game, WindowId.QUEST_INFO, () => game.Tap(game.Find<LobbyQuestPanelView>().QuestButton));
        Visit(game, WindowId.FORTUNE, () => game.Tap(game.Find<LobbyFortunePanelView>().FortuneButton));
        Visit(game, WindowId.CAMPAIGN_WINDOW, () => game.Tap(battle.BtnCampaign));
        Visit(
            game,
            WindowId.LANGUAGE,
            () =>
            {
                game.Tap(game.Named("Settings"));
                game.WaitForWindow(WindowId.SETTINGS);
                game.Wait(1);
                Look(game, "tour-settings");
                game.Tap(game.Named("Language"));
            }
        );
    }

    /// <summary>Opens a window, looks at it, and goes back to the lobby.</summary>
    private static void Visit(Journey game, WindowId id, Action open)
    {
        open();
        game.WaitForWindow(id);
        // The campaign map opens behind clouds that take a moment to part.
        game.Wait(2);
        Look(game, $"tour-{id}".ToLowerInvariant());
        for (
            int back = 0;
            back < 3 && (game.Windows.CurrentPopupId != WindowId.UNDEFINED || game.Windows.CurrentWindowId == id);
            back++
        )
        {
            game.PressBack();
            game.Wait(0.6f);
        }

        Assert.Equal((WindowId.UNDEFINED, false), (game.Windows.CurrentPopupId, game.Windows.CurrentWindowId == id));
    }

    /// <summary>Keeps a picture of the screen, and checks that no line of text on it is cut off at its smallest size.</summary>
    private static void Look(Journey game, string name)
    {
        game.Screenshot(name);
        string[] cut =
        [
            .. game.All<Label>()
                .Where(label => !label.Wraps && label.PreferredWidth * label.MinScale > label.RectNode.Width + 1)
                .Select(label =>
                    $"\"{label.Text}\" needs {label.PreferredWidth * label.MinScale:0} of {label.RectNode.Width:0}"
                ),
        ];
        Assert.True(cut.Length == 0, $"{name}: {string.Join("; ", cut)}");
    }
}
