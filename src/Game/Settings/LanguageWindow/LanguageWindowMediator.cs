/*
 * Runs the language window from showing its rows to restarting the app in a new language.
 * ShowStart builds a model from the stored languages and listens for taps until hiding starts. A
 * tap on another language opens a confirmation; agreeing closes the popups, and only when the
 * confirmation reports its close is the language changed and the restart state entered. The
 * pending choice waits in a field between these steps.
 */
namespace Game.UI.Windows;

/// <summary>
/// Lets the player choose among the server's languages. Another language is asked about first; once confirmed it is
/// stored and the whole flow restarts, so that its texts and fonts load from the start.
/// </summary>
public sealed class LanguageWindowMediator : BaseWindowMediator<LanguageWindowView, LanguageWindowData>
{
    [Inject]
    private ILocalizationManager _localizationManager;

    [Inject]
    private ISpriteManager _spriteManager;

    [Inject]
    private LocalizationStorageManager _localizationStorageManager;

    [Inject]
    private GameSettingsManager _gameSettingsManager;

    [Inject]
    private AppStateManager _appStateManager;

    // Outlives this window, which closes with the others before the confirmation reports its own close.
    private readonly SerialLifetime _untilConfirmationCloses = new();
    private LanguageWindowModel? _model;
    /// <summary>
    /// Written by a tap and read only after a confirmed close. A refusal leaves the old value here,
    /// which does no more than wait for the next tap to overwrite it.
    /// </summary>
    private string? _selectLanguage;

    public override void ShowStart()
    {
        base.ShowStart();
        _model = CreateModel();
        Target.Bind(_model, UntilHideStarts);
        Target.LANGUAGE_CLICKED.Subscribe(UntilHideStarts, TargetOnLanguageClicked);
    }

    public override void HideStart()
    {
        base.HideStart();
        _model = null;
    }

    private LanguageWindowModel CreateModel()
    {
        string current = _localizationManager.Language;
        // With no language list loaded the window still opens, with its title and no rows.
        var offered = _localizationStorageManager.Languages ?? [];
        List<LanguageWindowItemModel> items =
        [
            .. offered.Select(language => new LanguageWindowItemModel(
                language.LanguageId,
                _localizationManager.Get(language.Name),
                _spriteManager.GetSprite(language.Icon, "language_icon_en"),
                language.LanguageId == current
            )),
        ];
        return new LanguageWindowModel { TitleText = _localizationManager.Get("change_language"), Items = items };
    }

    private void TargetOnLanguageClicked(string language)
    {
        // The tap has already flipped the toggle, but the model's IsActive flags still mark the
        // current language. Announcing a change makes the view redraw from them, so the mark
        // returns to the current language while the question is open.
        _model?.SetChanged();
        if (language == _localizationManager.Language)
            return;

        // ConfirmChangeLanguage takes no arguments, so the choice has to be kept here for it.
        _selectLanguage = language;
        var dialog = new ConfirmationWindowData("change_language_up", "change_language_text")
        {
            ButtonText = "ok",
            CallAction = ConfirmChangeLanguage,
            CloseCallback = ConfirmationWindowCallback,
        };
        _windowsManager.ForceOpen(WindowId.CONFIRMATION, dialog, destroyChain: false);
    }

    private void ConfirmChangeLanguage()
    {
        // Ends any earlier wait first, so a repeated confirmation does not leave two subscriptions
        // that would both restart the app.
        _untilConfirmationCloses.End();
        // Subscribes before closing, or a close reported during CloseAll would be missed and the
        // restart would not come.
        _windowsManager.CLOSE.Subscribe(_untilConfirmationCloses.Current, OnConfirmationCloseEnd);
        _windowsManager.CloseAll(WindowType.POPUP);
    }

    private void OnConfirmationCloseEnd(WindowId id)
    {
        // CloseAll can report other popups too, and this window is one of them; only the
        // confirmation's own close lets the change go on.
        if (id != WindowId.CONFIRMATION)
            return;

        _untilConfirmationCloses.End();
        // The language is handed over before the state switch, so the restarted flow starts with
        // the new choice.
        if (_selectLanguage is { } language)
            _gameSettingsManager.ChangeLanguage(language);
        _appStateManager.SwitchToState(AppState.Restart);
    }

    /// <summary>
    /// Only steps back from the confirmation; the language is left as it was.
    /// </summary>
    private void ConfirmationWindowCallback() => _windowsManager.Back(WindowId.CONFIRMATION);
}
