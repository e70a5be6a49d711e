namespace Game.UI;

public delegate void ConfirmationWindowCallback();

/// <summary>
/// What the confirmation dialog says and whom it calls back. Texts may be localization keys or ready texts. Of the
/// confirm and the close callback at most one ever runs, once.
/// </summary>
public sealed class ConfirmationWindowData(string title, string message) : WindowData
{
    public string Title => title;

    public string Message => message;

    public string ButtonText { get; init; } = "ok";

    /// <summary>With a text here the dialog has two buttons instead of one.</summary>
    public string? CancelText { get; init; }

    public ConfirmationWindowCallback? CallAction { get; set; }

    /// <summary>Runs when the dialog is left without confirming.</summary>
    public ConfirmationWindowCallback? CloseCallback { get; set; }

    /// <summary>Without it the dialog stays open after confirming, and cancelling closes instead of going back.</summary>
    public bool GoBackAfterConfirmation { get; init; }

    /// <summary>No close button, and so no closing by a tap beside the dialog.</summary>
    public bool Blocking { get; init; }

    public bool IsCurrencyEnabled { get; init; }

    public bool GoBackAfterCurrencyAction { get; init; } = true;

    public ConfirmationWindowCallback? CurrencyGoldAction { get; init; }

    public ConfirmationWindowCallback? CurrencyCrystalsAction { get; init; }

    public ConfirmationWindowCallback? CurrencyEnergyAction { get; init; }

    /// <summary>The data that every overload below sets: the confirm button, its callback and how the dialog leaves.</summary>
    private ConfirmationWindowData(
        string title,
        string message,
        string buttonText,
        ConfirmationWindowCallback? confirmCallback,
        bool goBackAfterConfirmation,
        bool blocking
    )
        : this(title, message)
    {
        ButtonText = buttonText;
        CallAction = confirmCallback;
        GoBackAfterConfirmation = goBackAfterConfirmation;
        Blocking = blocking;
    }

    public static ConfirmationWindowData CreateConfirmData(
        string title,
        string confirmText,
        ConfirmationWindowCallback? confirmCallback,
        ConfirmationWindowCallback? closeCallback = null
    ) => CreateConfirmData(title, confirmText, "ok", confirmCallback, closeCallback, false, false);

    public static ConfirmationWindowData CreateConfirmData(
        string title,
        string confirmText,
        bool goBackAfterConfirmation,
        bool blocking
    ) => new(title, confirmText, "ok", null, goBackAfterConfirmation, blocking);

    public static ConfirmationWindowData CreateConfirmData(
        string title,
        string confirmText,
        ConfirmationWindowCallback? confirmCallback,
        bool goBackAfterConfirmation,
        bool blocking,
        bool closeAsBack
    ) => CreateConfirmData(title, confirmText, "ok", confirmCallback, goBackAfterConfirmation, blocking, closeAsBack);

    public static ConfirmationWindowData CreateConfirmData(
        string title,
        string confirmText,
        string confirmButtonText,
        ConfirmationWindowCallback? confirmCallback,
        bool goBackAfterConfirmation,
        bool blocking,
        bool closeAsBack,
        bool isCurrencyEnabled = false,
        ConfirmationWindowCallback? currencyGoldAction = null,
        ConfirmationWindowCallback? currencyCrystalsAction = null,
        ConfirmationWindowCallback? currencyEnergyAction = null,
        bool goBackAfterCurrencyAction = true
    ) =>
        new(title, confirmText, confirmButtonText, confirmCallback, goBackAfterConfirmation, blocking)
        {
            CloseAsBack = closeAsBack,
            IsCurrencyEnabled = isCurrencyEnabled,
            CurrencyGoldAction = currencyGoldAction,
            CurrencyCrystalsAction = currencyCrystalsAction,
            CurrencyEnergyAction = currencyEnergyAction,
            GoBackAfterCurrencyAction = goBackAfterCurrencyAction,
        };

    public static ConfirmationWindowData CreateConfirmData(
        string title,
        string confirmText,
        string confirmButtonText,
        string cancelButtonText,
        ConfirmationWindowCallback? confirmCallback,
        bool goBackAfterConfirmation,
        bool blocking,
        bool closeAsBack
    ) =>
        new(title, confirmText, confirmButtonText, confirmCallback, goBackAfterConfirmation, blocking)
        {
            CancelText = cancelButtonText,
            CloseAsBack = closeAsBack,
        };

    public static ConfirmationWindowData CreateConfirmData(
        string title,
        string confirmText,
        string confirmButtonText,
        ConfirmationWindowCallback? confirmCallback,
        ConfirmationWindowCallback? closeCallback,
        bool goBackAfterConfirmation,
        bool blocking
    ) =>
        new(title, confirmText, confirmButtonText, confirmCallback, goBackAfterConfirmation, blocking)
        {
            CloseCallback = closeCallback,
        };

    public void TryToFireAction(ConfirmationWindowCallback? callAction)
    {
        Clear();
        callAction?.Invoke();
    }

    public void Clear() => CallAction = CloseCallback = null;
}
