/*
 * Draws a player's profile from a model and passes button clicks out through listeners. Each model
 * change runs OnModelChanged, which first chooses between the loading panel and the content, then
 * fills the widgets and ends by redrawing the statistics from a pool. The name counter has two
 * triggers: typing, hooked up in OnCreate, and a model change, which writes the field silently and
 * so refreshes the counter itself. The widget fields must be assigned before OnCreate and OnEnable
 * run, since both use them at once.
 */
namespace Game.UI.Windows;

/// <summary>A player's profile: portrait, name and id, level and rating, hero, clan and statistics.</summary>
public sealed partial class ProfileWindowView : BaseWindowViewWithModel<ProfileWindowModel>
{
    private ObjectsRenderComponent _objectsRenderComponent;
    private ImageOverride _avatarImage;
    private TtfTextOverride _nameText;
    private Slider _experienceSlider;
    private TextOverride _experienceText;
    private TextOverride _levelText;
    private TextOverride _ratingText;
    private ButtonLabel _playerIdButton;
    private TextOverride _playerIdText;
    private Node _defaultPanel;
    private Node _nameEditPanel;
    private Node _changeNameDefaultPanel;
    private Node _changeNamePricePanel;
    private TextOverride _changeNameText;
    private TextOverride _changeNameWithPriceText;
    private TextOverride _changeNamePriceText;
    private ButtonLabel _changeNameButton;
    private ButtonLabel _saveNameButton;
    private InputField _editNameInputField;
    private TextOverride _editNameCountText;
    private TextOverride _editNamePlaceholder;
    private ButtonLabel _clanButton;
    private TtfTextOverride _clanNameText;
    private TextOverride _clanRoleText;
    private TextOverride _clanRatingText;
    private GerbView _clanGerbView;
    private TextOverride _noClanText;
    private ComponentPoolFactory _statsFactory;
    private TextOverride _statsText;
    private Node _topContentPanel;
    private Node _nameContentPanel;
    private Node _clanContentPanel;
    private Node _noClanContentPanel;
    private Node _statsContentPanel;
    private Node _heroPanel;
    private Node _loadingPanel;

    public OneListener CHANGE_NAME_CLICKED { get; } = new();
    public OneListener<string> SAVE_NAME_CLICKED { get; } = new();
    public OneListener PLAYER_ID_CLICKED { get; } = new();
    public OneListener CLAN_CLICKED { get; } = new();

    public ObjectsRenderComponent ObjectsRenderComponent => _objectsRenderComponent;

    public ButtonLabel ChangeNameButton => _changeNameButton;

    public ButtonLabel SaveNameButton => _saveNameButton;

    public ButtonLabel PlayerIdButton => _playerIdButton;

    public InputField EditNameInputField => _editNameInputField;

    public void SetNameValidateInput(CharacterValidator? validator) => _editNameInputField.Validator = validator;

    /// <summary>
    /// The click hooks are added at each enabling and tied to WhileEnabled, so that they do not
    /// pile up and fire several times for one click.
    /// </summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        _changeNameButton.AddClickListener(WhileEnabled, CHANGE_NAME_CLICKED);
        _playerIdButton.AddClickListener(WhileEnabled, PLAYER_ID_CLICKED);
        _clanButton.AddClickListener(WhileEnabled, CLAN_CLICKED);
        // The lambda reads the field at the moment of the click, so the listener gets the text as
        // typed, neither trimmed nor checked here.
        _saveNameButton.AddClickListener(WhileEnabled, () => SAVE_NAME_CLICKED.Invoke(_editNameInputField.Text));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Hooked up without a lifetime, so it belongs here and not in OnEnable, where each
        // enabling would add one more.
        _editNameInputField.ValueChanged.Add(_ => ShowNameCount());
    }

    public string NameCountText => _editNameCountText.Text;

    /// <summary>How much of the name's room the text takes; the field takes no more once it is full.</summary>
    private void ShowNameCount()
    {
        // Length counts UTF-16 units, so a character outside the basic plane, such as most emoji,
        // takes two places.
        int count = _editNameInputField.Text.Length;
        const int max = ProfileWindowMediator.MAX_NAME_LENGTH;
        _editNameCountText.Text = $"{PriceFormat.FormatWhite(count)}/{PriceFormat.FormatWhite(max)}";
        // Red starts at the limit itself: with a limit of 16, a count of 15 is muted and 16 is
        // red.
        _editNameCountText.Color = count >= max ? ColorConstants.kRedText : Palette.Muted;
    }

    protected override void OnModelChanged(ProfileWindowModel model)
    {
        TitleLabel = model.TitleText;
        bool content = model.IsContentEnabled;
        _topContentPanel.SetActive(content);
        _nameContentPanel.SetActive(content);
        _statsContentPanel.SetActive(content);
        _heroPanel.SetActive(content);
        // Both clan panels also depend on content, so neither shows during loading; afterwards
        // exactly one of them does.
        _clanContentPanel.SetActive(content && model.HasClan);
        _noClanContentPanel.SetActive(content && !model.HasClan);
        _loadingPanel.SetActive(!content);
        if (!content)
            return;

        // Must be read before the SetActive calls below overwrite it. Focus is taken only on
        // entering the edit state, so a redraw during editing does not take it again.
        bool wasEditing = _nameEditPanel.IsActive;
        _defaultPanel.SetActive(model.State == ProfileWindowState.Default);
        _nameEditPanel.SetActive(model.State == ProfileWindowState.NameEdit);
        if (model.State == ProfileWindowState.NameEdit && !wasEditing)
            _editNameInputField.Focus();

        _changeNameButton.Node.SetActive(model.IsOwnPlayer);
        // Goes by HasEnoughCurrency alone, whatever ChangePriceEnabled says, so the model must set
        // it to true for a free change as well.
        _changeNameButton.Interactable = model.HasEnoughCurrency;
        // The same words go to both labels, because only one of the two panels switched below is
        // visible.
        _changeNameText.Text = model.ChangeText;
        _changeNameWithPriceText.Text = model.ChangeText;
        _changeNamePriceText.Text = model.ChangePriceText;
        _changeNamePricePanel.SetActive(model.ChangePriceEnabled);
        _changeNameDefaultPanel.SetActive(!model.ChangePriceEnabled);

        _nameText.Text = model.Name;
        // Written without raising ValueChanged, so the counter has to be refreshed by hand on the
        // next line.
        _editNameInputField.SetWithoutNotify(model.Name);
        ShowNameCount();
        _playerIdText.Text = $"#{model.PlayerId}";
        _avatarImage.AsyncSprite = model.Avatar;
        _experienceSlider.Value = model.ExperienceProgress;
        _experienceText.Text = model.ExperienceText;
        _levelText.Text = model.LevelText;
        _ratingText.Text = model.RatingText;
        _saveNameButton.Text = model.SaveText;
        _editNamePlaceholder.Text = model.EnterNameText;

        // Without a clan these widgets keep their former values, which stay unseen because the
        // clan panel is off.
        if (model.HasClan)
        {
            _clanNameText.Text = model.ClanName;
            _clanRoleText.Text = model.ClanRole;
            _clanRatingText.Text = $"{model.ClanRating}";
            _clanGerbView.Model = model.ClanGerb;
        }

        _noClanText.Text = model.NoClanText;
        _statsText.Text = model.StatsText;
        ShowStats(model.Stats);
    }

    /// <summary>
    /// Returns all the items to the pool, takes one for each stat, then hides those left over:
    /// going from eight stats to five hides three. Hiding has to come last, when it is known which
    /// items were taken; an empty list leaves none in use.
    /// </summary>
    private void ShowStats(List<ProfileStatsModel> stats)
    {
        _statsFactory.PutInstancesToPool();
        foreach (var stat in stats)
            _statsFactory.Get<ProfileStatsItemView>()!.Model = stat;
        _statsFactory.HideUnusedInstances();
    }
}
