/*
 * Adds the support windows to the catalog in a single call to Register. Each of the three popups
 * ties a window id to a prefab path, a View method and the big-popup animation, with its mediator
 * and view types as type arguments. The templates are keyed by path and not by window id.
 */
namespace Game;

/// <summary>Registers the help windows: the FAQ of the lobby and of a match, the support tabs and a ticket's conversation.</summary>
public static class SupportFeature
{
    public static void Register(Catalog catalog)
    {
        catalog.Popup<FAQWindowMediator, FAQWindowView>(
            WindowId.FAQ,
            "Gui/Prefabs/Popups/FAQPopups/FAQPopup",
            View<FAQWindowView>,
            PopupAnimation.FOR_BIG_POPUP
        );
        // The template paths come from constants on the mediators, so the key registered here and
        // the one the mediator holds cannot drift apart.
        catalog.Template<FAQTabView>(FAQWindowMediator.FAQPath, View<FAQTabView>);
        catalog.Template<AskQuestionView>(FAQWindowMediator.AskPath, View<AskQuestionView>);
        catalog.Template<QuestionsListView>(FAQWindowMediator.MyQuestionsPath, View<QuestionsListView>);
        catalog.Popup<FAQBattleWindowMediator, FAQBattleWindowView>(
            WindowId.FAQ_BATTLE,
            "Gui/Prefabs/Windows/FAQBattleWindow/FAQBattleWindow",
            View<FAQBattleWindowView>,
            PopupAnimation.FOR_BIG_POPUP
        );
        catalog.Popup<FAQAnswerWindowMediator, FAQAnswerWindowView>(
            WindowId.FAQ_ANSWER,
            "Gui/Prefabs/Popups/FAQPopups/FAQChatPopup/FAQChatPopup",
            View<FAQAnswerWindowView>,
            PopupAnimation.FOR_BIG_POPUP
        );
        catalog.Template<FAQAnswerWindowChildView>(FAQAnswerWindowMediator.ContentPath, View<FAQAnswerWindowChildView>);
    }
}
