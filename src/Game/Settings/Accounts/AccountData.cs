/*
 * Holds what passes between the account windows' callers, mediators and views. The WindowData
 * classes carry a window's input to its mediator, which fills a fresh Observable model on opening;
 * the view then copies that model into its labels and cards. The records are immutable rows or
 * cards inside those models, with numbers already turned into text. The models' properties are
 * plain and announce nothing, so code that changes a model once it is bound must call SetChanged
 * to have it drawn again.
 */
using Protocol.Packets.Account;
using Protocol.Types;

namespace Game.UI.Windows;

public delegate void Callback();

public class AccountBaseWindowData : WindowData;

public sealed class LinkAccountData : AccountBaseWindowData;

public sealed class RecoverAccountData : AccountBaseWindowData;

/// <summary>The account that the server found for the signed-in service, and what each button does.</summary>
public class AccountFoundData(BindingSuccess successBinding, Callback? confirmCallback, Callback? cancelCallback)
    : WindowData
{
    public BindingSuccess SuccessBinding => successBinding;

    public Callback? ConfirmCallback => confirmCallback;

    public Callback? CancelCallback => cancelCallback;
}

public sealed class AccountReplaceData(
    BindingSuccess successBinding,
    Callback? confirmCallback,
    Callback? cancelCallback
) : AccountFoundData(successBinding, confirmCallback, cancelCallback);

/// <summary>One service row of the link and recover windows.</summary>
public sealed record AccountItemData(string NameText, string LinkButtonText, string AccountLinkedText, bool IsLinked);

public sealed class AccountWindowModel : Observable
{
    /// <summary>
    /// The view adds rows in this order, so the order of insertion is the order on screen.
    /// </summary>
    public OrderedDictionary<Platform, AccountItemData> Accounts { get; } = [];
    public string TitleText { get; set; } = "";
    public string HintText { get; set; } = "";
    public bool IsContentActive { get; set; } = true;
}

/// <summary>An account's card: its hero, name, level and purse, and the service it was found by.</summary>
public sealed record AccountFoundItemData(
    AsyncSprite? Avatar,
    string NameText,
    string LevelText,
    string GoldText,
    string CrystalText,
    bool PlatformEnabled,
    Platform Platform
);

public class AccountFoundModel : Observable
{
    public string TitleText { get; set; } = "";
    public string TopHintText { get; set; } = "";
    public string BottomHintText { get; set; } = "";
    public string ConfirmButtonText { get; set; } = "";
    public string CancelButtonText { get; set; } = "";
    /// <summary>
    /// Null makes the view skip the card, which then keeps what it showed before.
    /// </summary>
    public AccountFoundItemData? FoundItemData { get; set; }
}

public sealed class AccountReplaceModel : AccountFoundModel
{
    public AccountFoundItemData? ReplaceItemData { get; set; }
    public string NewAccountText { get; set; } = "";
    public string CurrentAccountText { get; set; } = "";
}
