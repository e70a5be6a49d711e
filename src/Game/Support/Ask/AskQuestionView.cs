/*
 * Holds the form's controls and passes texts, counts and events between them and
 * AskQuestionMediator. SetData writes the captions and both inputs, ShowCounts the counters, and
 * Clear blanks the captions when the tab hides. While the view is enabled, a change in either
 * input raises INPUT_CHANGE without the text, so the listener reads TitleInputText and
 * DescriptionInputText itself. Template must have run before these members are used, since it
 * assigns the controls.
 */
namespace Game.UI.Windows;

/// <summary>The form that files a question with support: a topic and the question itself.</summary>
public sealed partial class AskQuestionView : AsyncTabItemView
{
    private readonly OneListener _sendClickListener = new();
    private readonly OneListener _inputChangeListener = new();
    private TextOverride _titleLabel;
    private TextOverride _titleHint;
    private TextOverride _descriptionLabel;
    private TextOverride _descriptionHint;
    private TextOverride _titleCount;
    private TextOverride _descriptionCount;
    private TtfInputFieldOverride _titleInput;
    private TtfInputFieldOverride _descriptionInput;
    private TextOverride _titlePlaceholder;
    private TextOverride _descriptionPlaceholder;
    private ButtonLabel _buttonSend;

    public OneListener SEND => _sendClickListener;

    public OneListener INPUT_CHANGE => _inputChangeListener;

    public string TitleInputText
    {
        get => _titleInput.Text;
        set => _titleInput.Text = value;
    }

    public string DescriptionInputText
    {
        get => _descriptionInput.Text;
        set => _descriptionInput.Text = value;
    }

    public bool SendButtonEnable
    {
        set => _buttonSend.IsEnabled = value;
    }

    public string TitleCountText => _titleCount.Text;

    public string DescriptionCountText => _descriptionCount.Text;

    /// <summary>Shows how many counted characters each text has against its most, in red when it has more.</summary>
    public void ShowCounts(int title, int maxTitle, int description, int maxDescription)
    {
        ShowCount(_titleCount, title, maxTitle);
        ShowCount(_descriptionCount, description, maxDescription);
    }

    private static void ShowCount(TextOverride label, int count, int max)
    {
        label.Text = $"{PriceFormat.FormatWhite(count)}/{PriceFormat.FormatWhite(max)}";
        // The limit itself is still allowed, matching the mediator's checks: 100 of 100 stays
        // muted and 101 turns red. A text that is too short is not marked here.
        label.Color = count > max ? ColorConstants.kRedText : Palette.Muted;
    }

    public void SetInputValidation(CharacterValidator validator) =>
        _titleInput.Validator = _descriptionInput.Validator = validator;

    public void SetData(AskQuestionEntity entity)
    {
        _titleLabel.Text = entity.TitleLabel;
        _titleHint.Text = entity.TitleHint;
        _descriptionLabel.Text = entity.DescriptionLabel;
        _descriptionHint.Text = entity.DescriptionHint;
        _titlePlaceholder.Text = entity.TitlePlaceholder;
        _descriptionPlaceholder.Text = entity.DescriptionPlaceholder;
        _buttonSend.Text = entity.ButtonLabel;
        TitleInputText = entity.TitleInputText;
        DescriptionInputText = entity.DescriptionInputText;
    }

    /// <summary>
    /// The two input texts are not blanked here; the next SetData overwrites them. The button is
    /// switched off, and OnShow sets it again from the checks.
    /// </summary>
    public void Clear()
    {
        _titleLabel.Text = _titleHint.Text = _descriptionLabel.Text = _descriptionHint.Text = "";
        _titlePlaceholder.Text = _descriptionPlaceholder.Text = _buttonSend.Text = "";
        _titleCount.Text = _descriptionCount.Text = "";
        SendButtonEnable = false;
    }

    /// <summary>
    /// Runs at each enabling, so the subscriptions are bound to WhileEnabled and do not pile up
    /// over several showings.
    /// </summary>
    protected override void OnEnable()
    {
        _buttonSend.AddClickListener(WhileEnabled, SEND);
        _titleInput.ValueChanged.Subscribe(WhileEnabled, OnInput);
        _descriptionInput.ValueChanged.Subscribe(WhileEnabled, OnInput);
    }

    private void OnInput(string _) => INPUT_CHANGE.Invoke();
}
