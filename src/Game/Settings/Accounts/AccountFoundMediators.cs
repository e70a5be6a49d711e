/*
 * Runs the two windows that ask what to do with an account found through a service. On opening,
 * the base class makes a new model, has the subclass fill it through InitModel, binds it to the
 * view and listens to both buttons until hiding starts. Either button calls its callback from the
 * window data and then closes the window. The replace variant also builds a card for the current
 * player from the injected player and currency managers, and words its texts by the service.
 */
using System.Globalization;
using Protocol.Types;

namespace Game.UI.Windows;

/// <summary>Shows the account that a service led to; the buttons hand the choice back to the binding manager.</summary>
public abstract class AccountFoundBaseMediator<T, V, W> : BaseWindowMediator<T, V>
    where T : AccountFoundBaseView<W>
    where V : AccountFoundData
    where W : AccountFoundModel, new()
{
    [Inject]
    protected ILocalizationManager _localizationManager;

    [Inject]
    protected AvatarManager _avatarManager;

    protected W? _model;

    public override void ShowStart()
    {
        base.ShowStart();
        _model = new W();
        // Filled before it is bound, since nothing here calls SetChanged afterwards to show a
        // later change.
        InitModel(_model);
        Target.Bind(_model, UntilHideStarts);
        Target.CONFIRM_CLICKED.Subscribe(UntilHideStarts, TargetOnConfirmClicked);
        Target.CANCEL_CLICKED.Subscribe(UntilHideStarts, TargetOnCancelClicked);
    }

    public override void HideStart()
    {
        base.HideStart();
        _model = null;
    }

    /// <summary>
    /// Runs during ShowStart, when Data and the injected managers must already be set.
    /// </summary>
    protected abstract void InitModel(W model);

    protected AccountFoundItemData GetFoundItemData()
    {
        var found = Data.SuccessBinding;
        return new AccountFoundItemData(
            _avatarManager.GetIconAvatarByType(found.Avatar, AvatarType.Hero),
            found.Name,
            Decimal(found.Level),
            Decimal(found.Gold),
            Decimal(found.Crystals),
            true,
            found.Platform
        );
    }

    /// <summary>
    /// Plain digits whatever the device's culture: 12500 gives "12500", with no group separator.
    /// </summary>
    protected static string Decimal(int value) => value.ToString(CultureInfo.InvariantCulture);

    private void TargetOnConfirmClicked()
    {
        // The callback runs before Close, so an exception in it leaves the window open. Without a
        // callback the button just closes the window.
        Data?.ConfirmCallback?.Invoke();
        Close();
    }

    private void TargetOnCancelClicked()
    {
        Data?.CancelCallback?.Invoke();
        Close();
    }
}

public sealed class AccountFoundMediator
    : AccountFoundBaseMediator<AccountFoundView, AccountFoundData, AccountFoundModel>
{
    protected override void InitModel(AccountFoundModel model)
    {
        model.TitleText = _localizationManager.Get("account_found");
        model.TopHintText = _localizationManager.Get("account_found_hint_1");
        model.BottomHintText = _localizationManager.Get("account_recovery_question");
        model.ConfirmButtonText = _localizationManager.Get("service_recover");
        model.CancelButtonText = _localizationManager.Get("cancel");
        model.FoundItemData = GetFoundItemData();
    }
}

public sealed class AccountReplaceMediator
    : AccountFoundBaseMediator<AccountReplaceView, AccountReplaceData, AccountReplaceModel>
{
    [Inject]
    private PlayerInfo _playerInfo;

    [Inject]
    private CurrencyManager _currencyManager;

    protected override void InitModel(AccountReplaceModel model)
    {
        model.TitleText = _localizationManager.Get("account_found");
        model.BottomHintText = _localizationManager.Get("account_found_rewrite");
        model.ConfirmButtonText = _localizationManager.Get("rewrite");
        model.CancelButtonText = _localizationManager.Get("cancel");
        model.FoundItemData = GetFoundItemData();
        // The player's own card names no service: false hides the service panel, and
        // Platform.Developer only fills the required field, as ServiceIcons has no icon for it.
        model.ReplaceItemData = new AccountFoundItemData(
            _avatarManager.GetIconAvatarByType(_playerInfo.UserAvatar, AvatarType.Hero),
            _playerInfo.UserName ?? "",
            Decimal(_playerInfo.Level),
            Decimal(_currencyManager.Get(ItemType.Gold, 0)),
            Decimal(_currencyManager.Get(ItemType.Crystal, 0)),
            false,
            Platform.Developer
        );
        (string Hint, string Service)? texts = Data.SuccessBinding.Platform switch
        {
            Platform.Facebook => ("account_found_hint_fb", "facebook"),
            Platform.IOS => ("account_found_hint_gc", "game_center"),
            Platform.Android => ("account_found_hint_gp", "google_play"),
            _ => null,
        };
        // A platform outside the three gives null, and the method ends with the top hint and both
        // captions left at their defaults. Facebook, for example, goes on with
        // "account_found_hint_fb" as the hint's key and "facebook" as the name's.
        if (texts is not var (hint, service))
            return;

        string name = _localizationManager.Get(service);
        model.TopHintText = _localizationManager.Get(hint);
        // Replace, unlike string.Format, accepts a translation that lacks {0} or has other braces
        // in it.
        model.NewAccountText = _localizationManager.Get("account_data").Replace("{0}", name, StringComparison.Ordinal);
        model.CurrentAccountText = _localizationManager
            .Get("current_account_data")
            .Replace("{0}", name, StringComparison.Ordinal);
    }
}
