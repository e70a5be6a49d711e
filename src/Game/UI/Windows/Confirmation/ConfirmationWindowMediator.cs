/*
 * Runs the confirmation dialog: ShowStart fills the view from the opener's data and listens to its
 * buttons. Confirming, closing and currency clicks go through FireThenLeave, which runs a callback
 * and then leaves only if the same data is still on screen. TryToFireAction clears the confirm and
 * close callbacks before it runs one, so HideStart can offer the close callback on every way out
 * without running it twice. _shownData marks the data on screen from ShowStart to HideStart.
 */
namespace Game.UI;

/// <summary>The game's one dialog for questions and messages.</summary>
public sealed class ConfirmationWindowMediator : BaseWindowMediator<ConfirmationWindowView, ConfirmationWindowData>
{
    [Inject]
    private ILocalizationManager _localizationManager;

    [Inject]
    private ITextManager _textManager;

    [Inject]
    private IInject _inject;

    private ExtendedUserCurrencyMediator? _userCurrencyMediator;
    private ConfirmationWindowData? _shownData;

    // Each answer is heard once: the first press of a button stops it from answering again.
    private readonly SerialLifetime _confirmHeard = new();
    private readonly SerialLifetime _cancelHeard = new();

    public override void Mediate(object view)
    {
        base.Mediate(view);
        _userCurrencyMediator = Hold(_inject.Injected(new ExtendedUserCurrencyMediator(Target.CurrencyComponent)));
    }

    public override void ShowStart()
    {
        // The currency bar stands in the windows that ask to spend, from this opening's data.
        Want(_userCurrencyMediator, Data.IsCurrencyEnabled);
        base.ShowStart();
        _shownData = Data;
        Target.CONFIRM_CLICK.Subscribe(_confirmHeard.Current, OnConfirmClick);
        Target.CANCEL_CLICK.Subscribe(_cancelHeard.Current, OnCancelClick);
        SetData();
        if (Data.IsCurrencyEnabled)
            ShowCurrencies(Target.CurrencyComponent);
    }

    public override void HideStart()
    {
        // Cleared before the callback runs, so that if the callback calls Close, FireThenLeave
        // finds no match and does not leave a second time.
        _shownData = null;
        CallCloseAction();
        _confirmHeard.End();
        _cancelHeard.End();
        base.HideStart();
    }

    public override void Close(bool byIconClick = false) =>
        FireThenLeave(Data.CloseCallback, () => base.Close(byIconClick));

    private void SetData()
    {
        Target.TitleLabel = _localizationManager.Get(Data.Title);
        Target.SetConfirmText(_textManager.GetText(_localizationManager.Get(Data.Message)));
        Target.SetConfirmButtontext(_localizationManager.Get(Data.ButtonText));
        // The argument means blocking, so true hides the close button.
        Target.SetActiveButtonClose(Data.Blocking);
        Target.SetCancelButtontext(_localizationManager.Get(Data.CancelText));
        Target.SetActiveButtonCancel(!string.IsNullOrEmpty(Data.CancelText));
    }

    private void ShowCurrencies(ExtendedUserCurrencyComponent bar)
    {
        bar.GOLD_CLICKED.Subscribe(UntilHideStarts, OnGoldClick);
        bar.CRYSTALS_CLICKED.Subscribe(UntilHideStarts, OnCrystalsClick);
        bar.ENERGY_CLICKED.Subscribe(UntilHideStarts, OnEnergyClick);
    }

    private void CallCloseAction() => Data.TryToFireAction(Data.CloseCallback);

    private void OnConfirmClick()
    {
        _confirmHeard.End();
        // Without GoBackAfterConfirmation the dialog stays open, with its confirm button no longer
        // heard and both callbacks already cleared.
        FireThenLeave(Data.CallAction, Data.GoBackAfterConfirmation ? () => Back() : null);
    }

    private void OnCancelClick()
    {
        _cancelHeard.End();
        // Going back leaves the close callback to HideStart; Close runs it first and then leaves.
        if (Data.GoBackAfterConfirmation)
            Back();
        else
            Close();
    }

    private void OnGoldClick() => OnCurrencyClick(Data.CurrencyGoldAction);

    private void OnCrystalsClick() => OnCurrencyClick(Data.CurrencyCrystalsAction);

    private void OnEnergyClick() => OnCurrencyClick(Data.CurrencyEnergyAction);

    /// <summary>
    /// A currency click also drops the confirm and close callbacks. Leaving then takes the cancel
    /// path, which goes back or closes depending on GoBackAfterConfirmation.
    /// </summary>
    private void OnCurrencyClick(ConfirmationWindowCallback? action) =>
        FireThenLeave(action, Data.GoBackAfterCurrencyAction ? OnCancelClick : null);

    /// <summary>A callback may itself close or replace the dialog; leaving then would dismiss whatever came next.</summary>
    private void FireThenLeave(ConfirmationWindowCallback? callback, Action? leave)
    {
        // Kept in a local, because the callback may reopen the dialog with new data, and Data
        // would then return that.
        var data = Data;
        data.TryToFireAction(callback);
        if (_shownData == data)
            leave?.Invoke();
    }
}
