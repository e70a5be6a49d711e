/*
 * Gives the mediator the typed name, the button's clicks and setters for what is displayed,
 * keeping the nodes themselves private.
 */
namespace Game.UI.Windows;

/// <summary>The sign-in screen of a service: which name to sign in as.</summary>
public sealed partial class SignInWindowView : BaseWindowView
{
    private TtfInputFieldOverride _nameInput;
    private TextOverride _hint;
    private ButtonLabel _signInButton;
    private ImageOverride _icon;

    public OneListener SIGN_IN_CLICKED { get; } = new();

    public string NameText => _nameInput.Text;

    public void SetTexts(string hint, AsyncSprite? icon)
    {
        _hint.Text = hint;
        _icon.AsyncSprite = icon;
    }

    /// <summary>
    /// Switches only the button, which stops a second request; the name field is left as it is.
    /// </summary>
    public bool IsBusy
    {
        set => _signInButton.IsEnabled = !value;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _signInButton.AddClickListener(WhileEnabled, SIGN_IN_CLICKED);
    }
}
