/*
 * Carries the form's captions, hints and starting texts from AskQuestionMediator to
 * AskQuestionView in one SetData call.
 */
namespace Game.UI.Windows;

public sealed record AskQuestionEntity(
    string TitleLabel,
    string TitleInputText,
    string TitlePlaceholder,
    string TitleHint,
    string DescriptionLabel,
    string DescriptionInputText,
    string DescriptionPlaceholder,
    string DescriptionHint,
    string ButtonLabel
);
