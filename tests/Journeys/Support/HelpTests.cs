/*
 * Drives the help window through the running game, once from the lobby and once from the match's
 * menu, and judges by the text keys on screen which panel is open. Each test starts its own game
 * and disposes it on leaving. The screenshot helper at the end also serves the support tests,
 * which call it at their own stages.
 */
using Game.UI.Windows;

namespace Journeys.Support;

public sealed class HelpTests
{
    [Fact]
    public void TheLobbysHelpButtonOpensTheFaqWithItsTabsAndAQuestionOpensItsAnswer()
    {
        using var game = Journey.InLobby();

        game.Tap(game.Find<BattleTabView>().BtnSupport);
        game.WaitForWindow(WindowId.FAQ);
        game.WaitUntil(() => game.Shows("faq_2_question"));
        Assert.True(game.Shows("faq_1_question"));
        Assert.Contains("2.", game.Texts);
        Assert.False(game.Shows("faq_2_answer"));
        // The panel can be looked up under this key while its tab shows; after the switch to the
        // ask tab the same lookup must give null.
        Assert.NotNull(game.Get<UILinkStorageManager>().GetComponent(UILinkKey.FAQWindow_FAQPanelView));

        game.Tap(game.Caption("faq_2_question"));
        game.Step(5);
        Assert.True(game.Shows("faq_2_answer"));
        Shoot(game, "faq");

        game.Tap(game.Named("AskTab"));
        game.WaitUntil(() => game.Shows("faq_topic"));
        Shoot(game, "faq-ask");
        Assert.Null(game.Get<UILinkStorageManager>().GetComponent(UILinkKey.FAQWindow_FAQPanelView));

        game.Tap(game.Named("MyQuestionsTab"));
        game.WaitUntil(() => game.Shows("faq_no_questions"));
        Shoot(game, "faq-my-questions");
    }

    [Fact]
    public void TheMatchsHelpEntryOpensTheMatchFaq()
    {
        using var game = Journey.InMatch();
        game.TakeGifts();

        game.Tap(game.Named("Menu"));
        game.Tap(game.Caption("match_menu_help"));
        game.WaitForWindow(WindowId.FAQ_BATTLE);
        game.WaitUntil(() => game.Shows("faq_8_question"));
        Shoot(game, "faq-battle");

        game.PressBack();
        game.WaitUntil(() => game.Windows.CurrentPopupId == WindowId.UNDEFINED);
    }

    /// <summary>
    /// Leaves the game at 540 by 960, whatever size it had before, so a test that goes on after a
    /// picture works at that size.
    /// </summary>
    internal static void Shoot(Journey game, string name)
    {
        game.Screenshot(name);
        game.Resize(1080, 1920);
        game.Screenshot($"{name}-1080");
        game.Resize(540, 960);
    }
}
