/*
 * Builds the popup's nodes and hands them to the view's private fields through out arguments, so
 * SetTexts, NameText and IsBusy have something to work on only after Template has run.
 */
namespace Game.UI.Windows;

public partial class SignInWindowView : ITemplated
{
    public RectNode Template() =>
        Popup(
            760,
            Row(20, Icon(out _icon, 96), Label(out _hint, Styles.Body).Wrapped().FillWidth()).FillWidth(40),
            Field(out _nameInput, out TextOverride placeholder, Styles.Caption)
                .Localized("sign_in_name", placeholder)
                .FillWidth(40)
                .Height(96)
                .Named("SignInName"),
            Button(out _signInButton, Tone.Green, Localized("sign_in")).MinWidth(320).Named("SignIn"),
            Gap(16)
        );
}
