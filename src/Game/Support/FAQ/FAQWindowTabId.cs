/*
 * Numbers the window's tabs from 0; FAQWindowMediator registers each under its int value.
 */
namespace Game.UI.Windows;

public enum FAQWindowTabId
{
    FAQ,
    ASK_QUESTION,
    MY_QUESTIONS,
}
