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

    public override void ShowStart()
    {
        base.ShowStart();
        _shownData = Data;
        Target.CONFIRM_CLICK.Add(OnConfirmClick);
        Target.CANCEL_CLICK.Add(OnCancelClick);
        SetData();
        if (Data.IsCurrencyEnabled)
            ShowCurrencies(Target.CurrencyComponent);
    }

    public override void HideStart()
    {
        _shownData = null;
        HideCurrencies(Target.CurrencyComponent);
        CallCloseAction();
        Target.CONFIRM_CLICK.Remove(OnConfirmClick);
        Target.CANCEL_CLICK.Remove(OnCancelClick);
        base.HideStart();
    }

    public override void Close(bool byIconClick = false) =>
        FireThenLeave(Data.CloseCallback, () => base.Close(byIconClick));

    private void SetData()
    {
        Target.TitleLabel = _localizationManager.Get(Data.Title);
        Target.SetConfirmText(_textManager.GetText(_localizationManager.Get(Data.Message)));
        Target.SetConfirmButtontext(_localizationManager.Get(Data.ButtonText));
        Target.SetActiveButtonClose(Data.Blocking);
        Target.SetCancelButtontext(_localizationManager.Get(Data.CancelText));
        Target.SetActiveButtonCancel(!string.IsNullOrEmpty(Data.CancelText));
    }

    private void ShowCurrencies(ExtendedUserCurrencyComponent bar)
    {
        _userCurrencyMediator = _inject.Injected(new ExtendedUserCurrencyMediator(bar));
        _userCurrencyMediator.Show();
        bar.GOLD_CLICKED.Add(OnGoldClick);
        bar.CRYSTALS_CLICKED.Add(OnCrystalsClick);
        bar.ENERGY_CLICKED.Add(OnEnergyClick);
    }

    private void HideCurrencies(ExtendedUserCurrencyComponent bar)
    {
        _userCurrencyMediator?.Hide();
        _userCurrencyMediator = null;
        bar.GOLD_CLICKED.Remove(OnGoldClick);
        bar.CRYSTALS_CLICKED.Remove(OnCrystalsClick);
        bar.ENERGY_CLICKED.Remove(OnEnergyClick);
    }

    private void CallCloseAction() => Data.TryToFireAction(Data.CloseCallback);

    private void OnConfirmClick()
    {
        Target.CONFIRM_CLICK.Remove(OnConfirmClick);
        FireThenLeave(Data.CallAction, Data.GoBackAfterConfirmation ? () => Back() : null);
    }

    private void OnCancelClick()
    {
        Target.CANCEL_CLICK.Remove(OnCancelClick);
        if (Data.GoBackAfterConfirmation)
            Back();
        else
            Close();
    }

    private void OnGoldClick() => OnCurrencyClick(Data.CurrencyGoldAction);

    private void OnCrystalsClick() => OnCurrencyClick(Data.CurrencyCrystalsAction);

    private void OnEnergyClick() => OnCurrencyClick(Data.CurrencyEnergyAction);

    private void OnCurrencyClick(ConfirmationWindowCallback? action) =>
        FireThenLeave(action, Data.GoBackAfterCurrencyAction ? OnCancelClick : null);

    /// <summary>A callback may itself close or replace the dialog; leaving then would dismiss whatever came next.</summary>
    private void FireThenLeave(ConfirmationWindowCallback? callback, Action? leave)
    {
        var data = Data;
        data.TryToFireAction(callback);
        if (_shownData == data)
            leave?.Invoke();
    }
}
