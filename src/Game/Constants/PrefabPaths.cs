/*
 * Holds template paths as plain text, blanks around the hyphens included, so a template that is
 * moved or renamed needs the same change here.
 */
namespace Game.Constants;

/// <summary>The object templates of the FAQ window's parts.</summary>
public static class PrefabPaths
{
    public const string FAQContainer = "Gui/Prefabs/Popups/FAQPopups/FAQ - Container";
    public const string AskQuestionContainer = "Gui/Prefabs/Popups/FAQPopups/FaqAsk - Container";
    public const string MyQuestionContainer = "Gui/Prefabs/Popups/FAQPopups/MyQuestion - Container";
    public const string FAQAnswerContainer = "Gui/Prefabs/Popups/FAQPopups/FAQChatPopup/FAQChatPopup - Content";
}
