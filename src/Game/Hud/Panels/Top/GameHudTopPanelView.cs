/*
 * Draws the GameHudTopModel and the players' HUD models, and passes taps on through its listeners.
 * Show binds the own entry and takes a pooled entry for each opponent; Hide undoes this, so the
 * two must be called in pairs. Both hang on the _bound lifetime, which also ends the taps and the
 * watching of the own player's model. OnModelChanged redraws the band, with stars and lives taken
 * from _ownHud rather than from the panel's model.
 */
namespace Game.UI;

/// <summary>The band at the top of a match: menu, round, timer, lives, stars and an entry for each player.</summary>
public sealed partial class GameHudTopPanelView : BehaviourWithModel<GameHudTopModel>
{
    private const float kDuration = 1;
    private const float StarsPunch = 0.1f;

    /// <summary>
    /// Filled by Show and emptied by Hide, in the order in which the opponents were met in
    /// PlayersMap.
    /// </summary>
    private readonly List<GameHudPlayerView> _enemyViews = [];

    // The own player's model and the entries, with their taps, are followed from Show to Hide; a pooled entry then
    // answers no more.
    private readonly SerialLifetime _bound = new();
    private Button _menuOpenButton;
    private Button _chatButton;
    private TextOverride _roundText;
    private TextOverride _timerText;
    private TextOverride _livesText;
    private TextOverride _waitingPlayersText;
    private Node _waitingPlayersNotice;
    private Node _battleIcon;
    private ComponentPoolFactory _playersPoolFactory;
    private GameHudMyPlayerView _myPlayerView;
    private GameHudTopSettingsView _settingsView;
    private GameHudGoldView _gameHudGoldView;
    private GameHudTopPanelAnimationView _animationView;
    private ParticleSystem _endTimeParticleSystem;
    /// <summary>
    /// Set only between Show and Hide; while it is null, stars and lives are left as they are.
    /// </summary>
    private GamePlayerHudModel? _ownHud;
    /// <summary>
    /// The last countdown value drawn, kept so that a repeated redraw doesn't restart the sparks.
    /// </summary>
    private int _endTimerCounterValue;
    /// <summary>
    /// Holds the last HP value itself, not a hash. Null differs from any number, so the first draw
    /// writes the text.
    /// </summary>
    private float? _hpHash;
    private int? _starsHash;

    public OneListener MENU_OPEN { get; } = new();
    public OneListener CHAT_CLICKED { get; } = new();
    public OneListener MONEY_CLICKED { get; } = new();
    public OneListener<int> PLAYER_CLICKED { get; } = new();
    public OneListener<int> PLAYER_LONG_TAP { get; } = new();

    public IReadOnlyList<GameHudPlayerView> EnemyViews => _enemyViews;
    public GameHudTopSettingsView SettingsView => _settingsView;
    public GameHudTopPanelAnimationView AnimationView => _animationView;
    public GameHudGoldView GoldView => _gameHudGoldView;
    public Button MyGameHudPlayerViewAvatarButton => _myPlayerView.AvatarButton;
    /// <summary>
    /// Null when there are no opponents, as before Show and after Hide.
    /// </summary>
    public Button? LastGameHudPlayerViewAvatarButton => _enemyViews.LastOrDefault()?.AvatarButton;
    public Node MoneyStarWrapper => _gameHudGoldView.MoneyStarWrapper;
    public Node MoneyStarIconWrapper => _gameHudGoldView.MoneyStarIconWrapper;

    public bool IsChatShowed
    {
        set => _chatButton.Node.SetActive(value);
    }

    private bool IsStarsRedText
    {
        set => _gameHudGoldView.MoneyText.Color = value ? ColorConstants.kRedText : Color.White;
    }

    /// <summary>
    /// Expects an empty _enemyViews, since entries are added without clearing the list.
    /// </summary>
    public void Show(GameModel gameModel)
    {
        var own = gameModel.OwnPlayer.HudModel;
        // Both halves use the captured model, so the observer is taken off the same object it was
        // added to, whatever the game model holds by then.
        _bound.Current.AddBracket(
            () =>
            {
                _ownHud = own;
                own.AddObserver(this);
            },
            () =>
            {
                own.RemoveObserver(this);
                _ownHud = null;
            }
        );
        Bind(_myPlayerView, own);
        foreach (var player in gameModel.PlayersMap.Values.Where(player => player != gameModel.OwnPlayer))
        {
            _enemyViews.Add(_playersPoolFactory.Get<GameHudPlayerView>()!);
            Bind(_enemyViews[^1], player.HudModel);
        }
    }

    /// <summary>
    /// The bindings end first, so that no entry returns to the pool while still tied to a player's
    /// model or to the tap listeners.
    /// </summary>
    public void Hide()
    {
        _bound.End();
        _enemyViews.Clear();
        _playersPoolFactory.ReleaseAllInstances();
    }

    public void ShowPanel() => ToggleMenuButton(show: true);

    public void HidePanel() => ToggleMenuButton(show: false);

    /// <summary>
    /// The own player is not among the opponents and is therefore reached through the fallback. An
    /// unknown id gives the own entry too, not null.
    /// </summary>
    public GameHudMyPlayerView GetPlayerView(int playerId) =>
        _enemyViews.Find(view => view.PlayerId == playerId) ?? _myPlayerView;

    public Node GetPlayerMenuWrapper(int playerId) => GetPlayerView(playerId).InfoMenuWrapper;

    /// <summary>
    /// A punch cut short can leave the wrapper at an odd scale, so the scale is put back to one
    /// before the next punch starts. The red lasts until that punch completes.
    /// </summary>
    public void NotEnoughtStarsAnimation()
    {
        var stars = _gameHudGoldView.MoneyTextWrapper;
        Tweens.Kill(stars);
        stars.LocalScale = Vector3.One;
        IsStarsRedText = true;
        Tweens.PunchScale(stars, StarsPunch, kDuration).OnComplete(() => IsStarsRedText = false);
        _gameHudGoldView.Shake();
    }

    /// <summary>
    /// The listeners are tied to WhileEnabled and are therefore added again at each enabling.
    /// </summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        _menuOpenButton.AddClickListener(WhileEnabled, MENU_OPEN);
        _chatButton.AddClickListener(WhileEnabled, CHAT_CLICKED);
        _gameHudGoldView.MoneyButton.AddClickListener(WhileEnabled, MONEY_CLICKED);
    }

    /// <summary>
    /// The waiting text is written only when a model is applied, so it must be set before Bind; a
    /// later change to it alone would not be drawn.
    /// </summary>
    protected override void OnApplyModel(GameHudTopModel? model) =>
        _waitingPlayersText.Text = model?.WaitingPlayersText;

    /// <summary>
    /// Runs for timer updates too, hence the remembered values that spare needless work.
    /// </summary>
    protected override void OnModelChanged(GameHudTopModel model)
    {
        _roundText.Text = model.RoundText;
        _timerText.Text = model.TimerText;
        // An empty timer text swaps the clock row for the battle icon.
        _timerText.Node.Parent?.SetActive(model.TimerText.Length > 0);
        _battleIcon.SetActive(model.TimerText.Length == 0);
        _waitingPlayersNotice.SetActive(model.IsWaitingPlayersShowed);
        _gameHudGoldView.MoneyButton.Node.SetActive(!model.IsOwnPlayerDied);
        if (_ownHud is not null)
            ShowStarsAndLives(_ownHud);

        // Updates of 3, 3, 2, 1, 0 play the sparks three times. The 0 is stored as well, so a 3 in
        // the next phase plays them again.
        if (model.EndTimerCounterValue > 0 && model.EndTimerCounterValue != _endTimerCounterValue)
            _endTimeParticleSystem.Play();
        _endTimerCounterValue = model.EndTimerCounterValue;
    }

    /// <summary>
    /// Stars and HP are compared separately, so a change in one doesn't rewrite the other's text.
    /// </summary>
    private void ShowStarsAndLives(GamePlayerHudModel own)
    {
        if (own.Stars != _starsHash)
            _gameHudGoldView.MoneyText.Text = $"{own.Stars}";
        if (own.HP != _hpHash)
            _livesText.Text = $"{own.HP}/{own.MaxHP}";
        (_starsHash, _hpHash) = (own.Stars, own.HP);
        _gameHudGoldView.IncomeText.Text = own.StarsIncomeText;
    }

    /// <summary>
    /// The menu button and the menu take turns: exactly one of the two nodes is switched on.
    /// </summary>
    private void ToggleMenuButton(bool show)
    {
        _menuOpenButton.Node.SetActive(!show);
        _settingsView.Node.SetActive(show);
    }

    /// <summary>
    /// Serves the own entry and the opponents' alike. The entry passes its player's id, which goes
    /// straight on to the panel's listeners.
    /// </summary>
    private void Bind(GameHudMyPlayerView entry, GamePlayerHudModel model)
    {
        entry.Bind(model, _bound.Current);
        entry.AVATAR_CLICKED.Subscribe(_bound.Current, PLAYER_CLICKED.Invoke);
        entry.AVATAR_LONG_TAP.Subscribe(_bound.Current, PLAYER_LONG_TAP.Invoke);
    }
}
