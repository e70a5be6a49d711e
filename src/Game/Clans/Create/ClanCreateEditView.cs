/*
 * Shows a ClanCreateEditEntity and turns the player's input into events, without deciding on any
 * value itself. OnCreate sets limits, validators and the input fields' handlers; OnEnable attaches
 * the buttons' click listeners. ClanCreateEditMediator subscribes to the events and answers by
 * calling SetData with the whole entity. That call must not pass for player input, so input fields
 * are written without notifying.
 */
namespace Game.UI.Windows;

/// <summary>The form that creates a clan, or edits the own one; the edit form has no name field.</summary>
public sealed partial class ClanCreateEditView : ClanBaseView
{
    private const int NameLimit = 20;
    private const int DescriptionLimit = 200;

    private TextOverride _nameTitle;
    /// <summary>
    /// Null on the edit form, like its placeholder below.
    /// </summary>
    private TtfInputFieldOverride? _nameInput;
    private TextOverride? _namePlaceholder;
    private TextOverride _gerbTitle;
    private ButtonLabel _gerbButton;
    private ButtonBehaviour _gerbPicture;
    private GerbView _gerb;
    private TextOverride _typeTitle;
    private ButtonBehaviour _previousType;
    private ButtonBehaviour _nextType;
    private TextOverride _typeText;
    private TextOverride _ratingTitle;
    private ButtonLabelCounter _lessRating;
    private ButtonLabelCounter _moreRating;
    private TtfInputFieldOverride _ratingInput;
    private TextOverride _ratingText;
    private TextOverride _regionTitle;
    private ButtonBehaviour _regionButton;
    private TextOverride _regionText;
    private ImageOverride _regionFlag;
    private TextOverride _descriptionTitle;
    private TtfInputFieldOverride _descriptionInput;
    private TextOverride _descriptionPlaceholder;
    private TextOverride _mainTitle;
    private ButtonLabel _mainButton;

    public OneListener CREATE_EDIT { get; } = new();
    public OneListener CHANGE_GERB { get; } = new();
    public OneListener<bool> CLAN_TYPE { get; } = new();
    public OneListener COUNTRY { get; } = new();
    /// <summary>
    /// The flag is true for more and false for less; the mediator applies the sign to the step.
    /// </summary>
    public OneListener<bool, int> LEVEL_NEEDED { get; } = new();
    public OneListener<string> SUBMIT_LEVEL { get; } = new();
    public OneListener<string> SELECT_LEVEL { get; } = new();
    public OneListener<string> DESCRIPTION { get; } = new();

    /// <summary>
    /// Empty on the edit form, which has no name field.
    /// </summary>
    public string NameText => _nameInput?.Text ?? "";

    public string DescriptionText => _descriptionInput.Text;

    /// <summary>
    /// Read from the label, which follows the typing, so it may hold text that was not submitted or
    /// is no number.
    /// </summary>
    public string ShownRating => _ratingText.Text;

    public void SetData(ClanCreateEditEntity entity)
    {
        _nameTitle.Text = entity.ClanNameTitle;
        _namePlaceholder?.Text = entity.ClanNameDefault;
        _gerbTitle.Text = entity.ClanFlagTitle;
        _gerbButton.Text = entity.ChangeFlag;
        _gerb.Model = entity.Gerb;
        _typeTitle.Text = entity.ClanTypeTitle;
        _typeText.Text = entity.ClanType;
        _ratingTitle.Text = entity.RatingNeededTitle;
        // A notifying write would run the ValueChanged handler as if the player had typed.
        _ratingInput.SetWithoutNotify(entity.RatingNeeded);
        _ratingText.Text = entity.RatingNeeded;
        _regionTitle.Text = entity.CountryTitle;
        _regionText.Text = entity.Country;
        _regionFlag.AsyncSprite = entity.FlagIcon;
        _descriptionTitle.Text = entity.ClanDescTitle;
        _descriptionPlaceholder.Text = entity.ClanDescDefault;
        // Written only when it differs, so that a refresh caused by another control leaves the
        // description being typed alone.
        if (_descriptionInput.Text != entity.ClanDesc)
            _descriptionInput.SetWithoutNotify(entity.ClanDesc);
        _mainTitle.Text = entity.CreateEditTitleText;
        _mainButton.Text = entity.CreateEditText;
        _mainButton.IsEnabled = entity.IsCreateEditButtonEnabled;
        _mainButton.Interactable = entity.IsCreateEditButtonEnabled;
    }

    protected override void OnCreate()
    {
        _nameInput?.CharacterLimit = NameLimit;
        _descriptionInput.CharacterLimit = DescriptionLimit;
        // Both rating buttons get a single delta of 50.
        int[] steps = [50];
        _lessRating.SetDeltaArray(steps);
        _moreRating.SetDeltaArray(steps);
        _lessRating.OnStep(step => LEVEL_NEEDED.Invoke(false, step));
        _moreRating.OnStep(step => LEVEL_NEEDED.Invoke(true, step));
        _ratingInput.ShowAndSubmit(_ratingText, SUBMIT_LEVEL.Invoke);
        _ratingInput.onSelected.Add(() => SELECT_LEVEL.Invoke(_ratingInput.Text));
        _nameInput?.Validator = TextsUtilites.InputValidator;
        _descriptionInput.Validator = TextsUtilites.InputValidator;
        // One pass halves a run of spaces: four become two. The handler counts on the assignment
        // raising ValueChanged again, which then turns the two into one.
        _nameInput?.ValueChanged.Add(text =>
        {
            if (text.Contains("  "))
                _nameInput.Text = CollapseSpaces(text);
        });
        _descriptionInput.ValueChanged.Add(text =>
        {
            // Text with a double space is not reported from this branch; DESCRIPTION is raised
            // once a run finds the text collapsed, so listeners get no double spaces.
            if (text.Contains("  "))
                _descriptionInput.Text = CollapseSpaces(text);
            else
                DESCRIPTION.Invoke(_descriptionInput.Text);
        });
    }

    protected override void OnEnable()
    {
        // These listeners are bound to WhileEnabled and added on each enabling, whereas the
        // handlers in OnCreate carry no lifetime and belong there, where they are added once.
        _mainButton.AddClickListener(WhileEnabled, CREATE_EDIT);
        _gerbButton.AddClickListener(WhileEnabled, CHANGE_GERB);
        _gerbPicture.AddClickListener(WhileEnabled, CHANGE_GERB);
        _nextType.AddClickListener(WhileEnabled, () => CLAN_TYPE.Invoke(true));
        _previousType.AddClickListener(WhileEnabled, () => CLAN_TYPE.Invoke(false));
        _regionButton.AddClickListener(WhileEnabled, COUNTRY);
    }

    /// <summary>Each pair of spaces becomes one.</summary>
    public static string CollapseSpaces(string text) => text.Replace("  ", " ");
}
