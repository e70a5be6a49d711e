namespace Game.UI.Windows;

/// <summary>The conversation of one ticket. Its content waits for support's answer behind a spinner.</summary>
public sealed class FAQAnswerWindowMediator()
    : AsyncLoadMediator<FAQAnswerWindowView, FAQAnswerWindowData, FAQAnswerWindowChildMediator>(ContentPath, true)
{
    public const string ContentPath = "Gui/Prefabs/Popups/FAQPopups/FAQChatPopup/FAQChatPopup - Content";

    [Inject]
    private ILocalizationManager _localizationManager;

    public override void ShowStart()
    {
        base.ShowStart();
        Target.TitleLabel = _localizationManager.Get("faq_answer");
    }
}
