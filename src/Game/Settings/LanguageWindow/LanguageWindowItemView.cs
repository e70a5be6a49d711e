namespace Game.UI.Windows;

/// <summary>One language: its flag and name on a toggle. Turning it on asks for that language; turning it off says nothing.</summary>
public sealed partial class LanguageWindowItemView : ListeningComponent
{
    private Toggle _toggle;
    private TextOverride _caption;
    private ImageOverride _flag;

    public OneListener<string> LANGUAGE_CLICKED { get; } = new();

    public string Language { get; set; } = "";

    public string LanguageText
    {
        set => _caption.Text = value;
    }

    public AsyncSprite? LanguageIcon
    {
        set => _flag.AsyncSprite = value;
    }

    public ToggleGroup? ToggleGroup
    {
        set => _toggle.Group = value;
    }

    public bool IsActive
    {
        set => _toggle.SetWithoutNotify(value);
    }

    protected override void Listen(Lifetime whileEnabled) => _toggle.AddToggleListener(whileEnabled, OnToggle);

    private void OnToggle(bool isOn)
    {
        if (isOn)
            LANGUAGE_CLICKED.Invoke(Language);
    }
}
