namespace Game.UI.Windows;

/// <summary>The sign-in screen of a service: which name to sign in as.</summary>
public sealed partial class SignInWindowView : BaseWindowView, ITemplated
{
    private TtfInputFieldOverride _nameInput;
    private TextOverride _placeholder;
    private TextOverride _hint;
    private ButtonLabel _signInButton;
    private ImageOverride _icon;

    public OneListener SIGN_IN_CLICKED { get; } = new();

    public string NameText => _nameInput.Text;

    public void SetTexts(string placeholder, string hint, string button, AsyncSprite? icon)
    {
        (_placeholder.Text, _hint.Text, _signInButton.Text) = (placeholder, hint, button);
        _icon.AsyncSprite = icon;
    }

    public bool IsBusy
    {
        set => _signInButton.IsEnabled = !value;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _signInButton.AddClickListener(WhileEnabled, SIGN_IN_CLICKED);
    }

    public RectNode Template() =>
        Popup(
            760,
            Row(20, Icon(out _icon, 96), Label(out _hint, Styles.Body).Wrapped().FillWidth()).FillWidth(40),
            Field(out _nameInput, out _placeholder, Styles.Caption).FillWidth(40).Height(96).Named("SignInName"),
            Button(out _signInButton, Tone.Green).MinWidth(320).Named("SignIn"),
            Gap(16)
        );
}
