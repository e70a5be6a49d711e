/*
 * Registers the window's three tabs, each with its mediator, view, prefab path and caption key,
 * and links the close button and its effect under UI keys while the window is up.
 */
namespace Game.UI.Windows;

/// <summary>The lobby's help and support window, with its three tabs.</summary>
public sealed class FAQWindowMediator : AsyncTabWindowMediator<FAQWindowView, TabWindowData>
{
    public const string FAQPath = "Gui/Prefabs/Popups/FAQPopups/FAQ - Container";
    public const string AskPath = "Gui/Prefabs/Popups/FAQPopups/FaqAsk - Container";
    public const string MyQuestionsPath = "Gui/Prefabs/Popups/FAQPopups/MyQuestion - Container";

    public FAQWindowMediator()
    {
        // The ids run 0, 1, 2, the same order in which the view's Template adds its toggles; a
        // change to one order calls for a look at the other.
        AddTab<FAQTabMediator, FAQTabView>((int)FAQWindowTabId.FAQ, FAQPath, "faq_tab");
        AddTab<AskQuestionMediator, AskQuestionView>((int)FAQWindowTabId.ASK_QUESTION, AskPath, "ask_question_tab");
        AddTab<QuestionsListMediator, QuestionsListView>(
            (int)FAQWindowTabId.MY_QUESTIONS,
            MyQuestionsPath,
            "my_question_tab"
        );
    }

    public override void ShowStart()
    {
        base.ShowStart();
        Target.TitleLabel = _localizationManager.Get("faq_tab");
        LinkUIKey(UILinkKey.FAQWindow_CloseButton, Target.CloseButton);
        LinkUIKey(UILinkKey.FAQWindow_CloseButtonEffectComponent, Target.CloseButtonEffectComponent);
    }

    public override void HideStart()
    {
        base.HideStart();
        // Drops the links made in ShowStart, so the keys do not outlast the showing.
        UnlinkUIs();
    }
}
