namespace Game;

/// <summary>Registers the help windows: the FAQ of the lobby and of a match, the support tabs and a ticket's conversation.</summary>
public static class SupportFeature
{
    public static void Register(Catalog catalog)
    {
        catalog.Popup<FAQWindowMediator, FAQWindowView>(
            WindowId.FAQ,
            "Gui/Prefabs/Popups/FAQPopups/FAQPopup",
            FAQWindowView.Template,
            PopupAnimation.FOR_BIG_POPUP
        );
        catalog.Template<FAQTabView>(FAQWindowMediator.FAQPath, FAQTabView.Template);
        catalog.Template<AskQuestionView>(FAQWindowMediator.AskPath, AskQuestionView.Template);
        catalog.Template<QuestionsListView>(FAQWindowMediator.MyQuestionsPath, QuestionsListView.Template);
        catalog.Popup<FAQBattleWindowMediator, FAQBattleWindowView>(
            WindowId.FAQ_BATTLE,
            "Gui/Prefabs/Windows/FAQBattleWindow/FAQBattleWindow",
            FAQBattleWindowView.Template,
            PopupAnimation.FOR_BIG_POPUP
        );
        catalog.Popup<FAQAnswerWindowMediator, FAQAnswerWindowView>(
            WindowId.FAQ_ANSWER,
            "Gui/Prefabs/Popups/FAQPopups/FAQChatPopup/FAQChatPopup",
            FAQAnswerWindowView.Template,
            PopupAnimation.FOR_BIG_POPUP
        );
        catalog.Template<FAQAnswerWindowChildView>(
            FAQAnswerWindowMediator.ContentPath,
            FAQAnswerWindowChildView.Template
        );
    }
}
