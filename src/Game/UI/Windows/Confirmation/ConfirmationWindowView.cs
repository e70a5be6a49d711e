/*
 * Passes the mediator's texts to the dialog's controls and turns button presses into two signals,
 * confirm and cancel. The agree and confirm buttons share their text and signal, and
 * SetActiveButtonCancel shows either the pair or the single button, so the mediator need not know
 * which one was pressed.
 */
namespace Game.UI;

/// <summary>A title, a message and either one confirm button or an agree and a cancel button.</summary>
public sealed partial class ConfirmationWindowView : BaseWindowView
{
    private TextSwitcher _confirmationText;
    private ButtonLabel _confirmButton;
    private ButtonLabel _agreeButton;
    private ButtonLabel _cancelButton;
    private ExtendedUserCurrencyComponent _currencyComponent;
    private readonly OneListener _confirmClick = new();
    private readonly OneListener _cancelClick = new();

    public OneListener CONFIRM_CLICK => _confirmClick;

    public OneListener CANCEL_CLICK => _cancelClick;

    public ExtendedUserCurrencyComponent CurrencyComponent => _currencyComponent;

    public void SetConfirmText(AsyncText value) => _confirmationText.AsyncText = value;

    /// <summary>
    /// Writes both buttons, since SetActiveButtonCancel decides separately which of them is seen.
    /// </summary>
    public void SetConfirmButtontext(string value) => _confirmButton.Text = _agreeButton.Text = value;

    public void SetCancelButtontext(string value) => _cancelButton.Text = value;

    public void SetActiveButtonClose(bool blocking) => _closeButton?.Node.SetActive(!blocking);

    /// <summary>
    /// True shows agree and cancel, false the lone confirm button.
    /// </summary>
    public void SetActiveButtonCancel(bool value)
    {
        _confirmButton.Node.SetActive(!value);
        _agreeButton.Node.SetActive(value);
        _cancelButton.Node.SetActive(value);
    }

    protected override void OnEnable()
    {
        // The base call connects the popup's close button.
        base.OnEnable();
        _confirmButton.AddClickListener(WhileEnabled, CONFIRM_CLICK);
        _agreeButton.AddClickListener(WhileEnabled, CONFIRM_CLICK);
        _cancelButton.AddClickListener(WhileEnabled, CANCEL_CLICK);
    }
}
