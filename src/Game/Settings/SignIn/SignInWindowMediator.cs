/*
 * Runs the sign-in dialog from showing to answer. ShowStart fills the view for Data.Platform,
 * OnSignIn hands the trimmed name to SignInDialogs, and the reply either reports an error and
 * leaves the dialog open or closes it with the account. The request lives in _asking until it is
 * answered, with the account on success or with null from HideStart, and whichever comes first
 * clears it.
 */
using Protocol.Types;

namespace Game.UI.Windows;

/// <summary>Asks which name to sign in as, and has the server issue that account's token.</summary>
public sealed class SignInWindowMediator : BaseWindowMediator<SignInWindowView, SignInWindowData>
{
    [Inject]
    private ILocalizationManager _localizationManager;

    [Inject]
    private ISpriteManager _spriteManager;

    [Inject]
    private SignInDialogs _dialogs;

    [Inject]
    private ITextNotificationManager _notifications;

    /// <summary>
    /// Doubles as a token: a reply compares its own request with this to learn whether it is still
    /// wanted.
    /// </summary>
    private SignInWindowData? _asking;

    public static string ServiceKey(Platform platform) =>
        platform switch
        {
            Platform.Facebook => "facebook",
            Platform.IOS => "game_center",
            _ => "google_play",
        };

    public override void ShowStart()
    {
        base.ShowStart();
        _asking = Data;
        string service = _localizationManager.Get(ServiceKey(Data.Platform));
        Target.TitleLabel = service;
        Target.SetTexts(
            _localizationManager.Get("sign_in_hint").Replace("{0}", service, StringComparison.Ordinal),
            _spriteManager.GetSprite($"service_icon_{(int)Data.Platform}")
        );
        Target.IsBusy = false;
        Target.SIGN_IN_CLICKED.Subscribe(UntilHideStarts, OnSignIn);
    }

    // Closing the dialog in any other way is giving up.
    public override void HideStart()
    {
        base.HideStart();
        _asking?.Answer(null);
        _asking = null;
    }

    private void OnSignIn()
    {
        string name = Target.NameText.Trim();
        if (name.Length == 0 || _asking is not { } asking)
            return;

        Target.IsBusy = true;
        _dialogs.SignIn(
            asking.Platform,
            name,
            (account, isRefused) =>
            {
                // The dialog was hidden, or shown for another request, while the server was
                // working, so this reply must not touch the view.
                if (_asking != asking)
                    return;

                Target.IsBusy = false;
                if (account is null)
                {
                    _notifications.NotifyError(
                        _localizationManager.Get(isRefused ? "sign_in_bad_name" : "sign_in_unreachable")
                    );
                    return;
                }

                // Cleared before Close, so that HideStart finds no request left and cannot answer
                // null ahead of the account.
                _asking = null;
                Close();
                asking.Answer(account);
            }
        );
    }
}
