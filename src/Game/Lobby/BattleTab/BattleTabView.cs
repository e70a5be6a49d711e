/*
 * Shows the battle tab's model and passes the player's clicks on as events. Applying a model
 * places the carousel once; each later change of the model rewrites the player's card, the chapter
 * and the buttons through OnModelChanged. The clicks are connected in OnEnable, and the mediators
 * that subscribe to the events decide what they do. Apart from the model, the view keeps two flags
 * of its own, which together decide whether the carousel's camera runs.
 */
namespace Game.UI.Windows;

/// <summary>The lobby's home page: the player's card, the chapter islands and the buttons that start a fight.</summary>
public sealed partial class BattleTabView : LobbyBasePanelView<BattleTabModel>
{
    /// <summary>
    /// The nodes from here down to the effect components are assigned while Template runs, so they
    /// can't be used before it.
    /// </summary>
    private TextOverride _txtLevel;
    private TtfTextOverride _txtName;
    private TtfTextOverride _txtClanName;
    private GerbView _clanGerbView;
    private Node _clanPanel;
    private TextOverride _txtRating;
    private TextOverride _txtExperience;
    private Slider _experienceBar;
    private ImageOverride _imgAvatar;
    private ButtonLabel _settingsButton;
    private ButtonLabel _profileButton;
    private ButtonLabel _supportButton;
    private LobbyQuestPanelView _questPanelView;
    private LobbyFortunePanelView _fortunePanelView;
    private Node _battleBaseContent;
    private ButtonLabel _btnFindGame;
    private Node _btnFindGameInfoPlaceholder;
    private ButtonLabel _btnCampaign;
    private ButtonLabel _btnCancel;
    private LobbyUserFlagsPanelView _flagsPanelView;
    private LobbySearchPanelView _searchPanelView;
    private LobbySalePanelView _salePanelView;
    private TextOverride _txtChapterName;
    private TextOverride _txtChapter;
    private TextOverride _txtLevelMission;
    private Slider _missionBar;
    private LocationScrollController _locationScrollController;
    private UIEffectComponent _supportButtonEffectComponent;
    private UIEffectComponent _campaignButtonEffectComponent;
    /// <summary>
    /// The camera runs only with the canvas enabled and no cover. The two flags are kept apart so
    /// that one cannot undo the other: if a cover goes while the canvas is disabled, the camera
    /// stays off.
    /// </summary>
    private bool _isCanvasEnabled = true;
    private bool _isCovered;

    public OneListener FIND_GAME_CLICKED { get; } = new();
    public OneListener CANCEL_CLICKED { get; } = new();
    public OneListener SETTINGS_CLICKED { get; } = new();
    public OneListener PROFILE_CLICKED { get; } = new();
    public OneListener SUPPORT_CLICKED { get; } = new();
    public OneListener CAMPAIGN_CLICKED { get; } = new();

    /// <summary>With the chapter's index, counted from 0.</summary>
    public OneListener<int> CURRENT_CHAPTER_CHANGED => _locationScrollController.CHANGED;

    public LobbySearchPanelView SearchPanelView => _searchPanelView;

    public LobbyUserFlagsPanelView FlagsPanelView => _flagsPanelView;

    public LobbySalePanelView SalePanelView => _salePanelView;

    public Node BtnFindGameInfoPlaceholder => _btnFindGameInfoPlaceholder;

    public ButtonLabel BtnCampaign => _btnCampaign;

    public ButtonLabel BtnSupport => _supportButton;

    public ButtonLabel BtnProfile => _profileButton;

    public LobbyQuestPanelView QuestPanelView => _questPanelView;

    public LobbyFortunePanelView FortunePanelView => _fortunePanelView;

    public ButtonLabel BtnQuest => _questPanelView.QuestButton;

    public ButtonLabel BtnFortune => _fortunePanelView.FortuneButton;

    public UIEffectComponent BtnSupportEffectComponent => _supportButtonEffectComponent;

    public UIEffectComponent BtnCampaignEffectComponent => _campaignButtonEffectComponent;

    /// <summary>
    /// Without a model this is false, so it can be asked before the tab is mediated.
    /// </summary>
    public bool IsSearchingGame => Model?.IsSearchingGame ?? false;

    /// <summary>
    /// Chapters are counted from 1, so the 0 given without a model names no chapter.
    /// </summary>
    public byte ChapterId => Model?.ChapterId ?? 0;

    public override void SetCanvasEnabled(bool value)
    {
        base.SetCanvasEnabled(value);
        _isCanvasEnabled = value;
        // Passed on at every call, even when the value is the same, unlike in SetCovered.
        _locationScrollController.CameraStateChange(_isCanvasEnabled && !_isCovered);
    }

    /// <summary>
    /// Under a cover that hides the whole screen, the islands are not drawn, and their picture goes until the cover
    /// goes, in the frame of which they are drawn again.
    /// </summary>
    public void SetCovered(bool value)
    {
        // The mediator calls this on every tick, so an unchanged value must end here.
        if (value == _isCovered)
            return;
        _isCovered = value;
        _locationScrollController.CameraStateChange(_isCanvasEnabled && !_isCovered);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // The buttons are heard only while the view is enabled. Subscribers to the events keep
        // their own lifetimes and need not know about it.
        _btnFindGame.AddClickListener(WhileEnabled, FIND_GAME_CLICKED);
        _btnCancel.AddClickListener(WhileEnabled, CANCEL_CLICKED);
        _settingsButton.AddClickListener(WhileEnabled, SETTINGS_CLICKED);
        _profileButton.AddClickListener(WhileEnabled, PROFILE_CLICKED);
        _supportButton.AddClickListener(WhileEnabled, SUPPORT_CLICKED);
        _btnCampaign.AddClickListener(WhileEnabled, CAMPAIGN_CLICKED);
    }

    /// <summary>
    /// Turns the chapter, counted from 1, into the carousel's index, so chapter 3 gives 2. This is
    /// not repeated in OnModelChanged, because later changes of chapter come from the carousel
    /// itself.
    /// </summary>
    protected override void OnApplyModel(BattleTabModel? model)
    {
        if (model is not null)
            _locationScrollController.Initialize(model.ChapterId - 1);
    }

    /// <summary>
    /// Rewrites everything from the model without comparing, so the model has to be complete each
    /// time it announces a change.
    /// </summary>
    protected override void OnModelChanged(BattleTabModel model)
    {
        ShowPlayer(model);
        ShowChapter(model);
        ShowButtons(model);
        _battleBaseContent.SetActive(model.IsBaseBattleContentActive);
        // Players who have not unlocked matches yet don't see the flags, whatever the search state
        // is.
        _flagsPanelView.Node.SetActive(model.IsPVPUnlocked);
    }

    private void ShowPlayer(BattleTabModel model)
    {
        // Without a player the interpolated level and rating come out as empty strings.
        _txtLevel.Text = $"{model.Player?.Level}";
        _txtName.Text = model.Player?.UserName;
        _txtRating.Text = $"{model.Player?.Rating}";
        _imgAvatar.AsyncSprite = model.Avatar;
        _txtExperience.Text = model.ExperienceText;
        _experienceBar.Value = model.ExperienceProgress;
        _clanPanel.SetActive(model.HasClan);
        _txtClanName.Text = model.ClanName;
        _clanGerbView.Model = model.ClanGerb;
    }

    private void ShowChapter(BattleTabModel model)
    {
        // The chapter can't be changed by scrolling while a search is running.
        _locationScrollController.Enabled = !model.IsSearchingGame;
        _txtChapterName.Text = model.ChapterName;
        _txtChapter.Text = model.ChapterText;
        _txtLevelMission.Text = model.LevelMission;
        _missionBar.Value = model.MissionProgress;
    }

    private void ShowButtons(BattleTabModel model)
    {
        _btnFindGame.Text = model.BattleText;
        _btnCampaign.Text = model.CampaignText;
        _btnCancel.Text = model.ExitText;
        // This button depends on the player's progress, while the three below depend on whether
        // the game has their window. The mediator checks the same flag again on a click.
        _btnFindGame.IsEnabled = model.IsPVPUnlocked;
        _btnCampaign.IsEnabled = model.IsAvailable(WindowId.CAMPAIGN_WINDOW);
        _settingsButton.IsEnabled = model.IsAvailable(WindowId.SETTINGS);
        _supportButton.IsEnabled = model.IsAvailable(WindowId.FAQ);
    }
}
