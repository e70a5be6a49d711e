/*
 * Turns the tab's choices into requests to TopManager, and the boards that come back into row
 * entities on the Model, which the view redraws after SetChanged. OnShow resets the Model and
 * subscribes; RequestTop then runs after the slide, on a toggle, when a window closes and when the
 * clan id changes. An answer arrives later through one of the two update events, is dropped unless
 * it matches the current choice, and otherwise replaces the rows and the pinned one. Taps come
 * back as bare ids, whose meaning depends on the chosen category.
 */
using ClanTop = Protocol.Packets.Clan.Top.List;
using PlayerTop = Protocol.Packets.Player.Top.List;

namespace Game.UI.Windows;

/// <summary>
/// Drives the rating tab: asks for the board of the chosen category and scope once the slide to the tab has ended,
/// lists its first hundred places, pins the own row under them when it lies further down, and opens the profile of a
/// tapped player.
/// </summary>
public sealed class TopTabMediator : LobbyBasePanelMediator<TopTabView, TopTabModel>
{
    public const int NUM_PRIZE_PLACES = 3;
    public const int MAX_TABLE_ROWS = 100;
    public const TopCategoryType KDefaultCategoryType = TopCategoryType.Players;
    public const TopType KDefaultTopType = TopType.Global;

    /// <summary>
    /// Fallback passed to GetParam for the member cap, the second number in a text such as "12/50".
    /// </summary>
    private const int DefaultClanMaxMembers = 50;

    [Inject]
    private TopManager _topManager;

    [Inject]
    private IWindowsManager _windowsManager;

    [Inject]
    private ILocalizationManager _localizationManager;

    [Inject]
    private PlayerInfo _playerInfo;

    [Inject]
    private AvatarManager _avatarManager;

    [Inject]
    private GerbManager _gerbManager;

    [Inject]
    private ClanManager _clanManager;

    [Inject]
    private ISpriteManager _spriteManager;

    [Inject]
    private RegionMap _regionMap;

    [Inject]
    private GameParams _gameParams;

    [Inject]
    private IAudioManager _audioManager;

    [Inject]
    private BackOfficeAnalyticsManager _analytics;

    /// <summary>
    /// The last accepted clans board, kept whole so that a tap on the pinned own clan, whose place
    /// is beyond the listed rows, finds its data too.
    /// </summary>
    private ClanTop? _clansList;
    /// <summary>
    /// Last value given to SetCanvasEnabled. While it is false, closed windows and clan changes
    /// request nothing.
    /// </summary>
    private bool _isCanvasEnabled;

    public override void Mediate(TopTabView view)
    {
        base.Mediate(view);
        view.Model = Model;
    }

    /// <summary>
    /// Sets the Model and the toggles to the same default board. ResetToggles notifies nobody, so
    /// the two must be kept in step here, and no request goes out until PostAnimationCompleted.
    /// </summary>
    protected override void OnShow()
    {
        Model.TabTexts = [_localizationManager.Get("top_players"), _localizationManager.Get("top_clans")];
        Model.TopTypeTexts = [_localizationManager.Get("top_global"), _localizationManager.Get("top_region")];
        Model.TopCategoryType = KDefaultCategoryType;
        Model.TopType = KDefaultTopType;
        Model.IsContentEnabled = false;
        View.ResetToggles();
        Model.SetChanged();

        _windowsManager.CLOSE.Subscribe(WhileShown, OnWindowClosed);
        _clanManager.CLAN_ID_CHANGED.Subscribe(WhileShown, OnClanIdChanged);
        _topManager.TOP_PLAYERS_UPDATE.Subscribe(WhileShown, OnPlayersTop);
        _topManager.TOP_CLANS_UPDATE.Subscribe(WhileShown, OnClansTop);
        View.SELECT_TAB.Subscribe(WhileShown, OnSelectTab);
        View.SELECT_TOP_TYPE.Subscribe(WhileShown, OnSelectTopType);
        View.ON_ITEM_CLICK.Subscribe(WhileShown, OnItemClick);
    }

    protected override void OnHide()
    {
        // The list goes with its rows, or it would lay out rows that are gone when the lobby comes back from a window.
        Model.Entities.Clear();
        // With content off, the view shows the loading panel and skips the list's reload until a
        // new board is accepted.
        Model.IsContentEnabled = false;
        Model.SetChanged();
    }

    public override void SetCanvasEnabled(bool value)
    {
        base.SetCanvasEnabled(value);
        _isCanvasEnabled = value;
    }

    public override void PostAnimationCompleted() => RequestTop();

    public override void StopAllInteractions() => View.StopMovement();

    /// <summary>
    /// Only asks; the rows on screen change when the matching update event arrives. A category
    /// other than these two requests nothing.
    /// </summary>
    private void RequestTop()
    {
        if (Model.TopCategoryType is TopCategoryType.Players or TopCategoryType.Clans)
            _topManager.GetTop(Model.TopCategoryType, Model.TopType);
    }

    // A late board of the other scope or category is not the one the player looks at.
    private bool IsAwaited(TopCategoryType category, TopType type) =>
        Model.TopType == type && Model.TopCategoryType == category;

    private void OnPlayersTop(PlayerTop list)
    {
        if (!IsAwaited(TopCategoryType.Players, list.Type))
            return;

        // The board replaces the previous one completely, so rows and pinned entity are cleared
        // before either is filled. A null player array counts as an empty board.
        Model.Entities.Clear();
        Model.OwnEntity = null;
        var players = list.Players ?? [];
        foreach (var player in players.Where(player => player.Position <= MAX_TABLE_ROWS))
            Model.Entities.Add(PlayerEntity(player));

        // Place 100 is in the list already and is not pinned, while place 250 is. A player missing
        // from the board fails the pattern, and nothing is pinned.
        if (Array.Find(players, player => player.PlayerId == _playerInfo.UserId) is { Position: > MAX_TABLE_ROWS } own)
            Model.OwnEntity = PlayerEntity(own);

        Model.TopEmptyText = "";
        Model.IsContentEnabled = true;
        Model.SetChanged();
    }

    private TopPlayerItemEntity PlayerEntity(PlayerTop.Player player)
    {
        // A clan id of 0 or less means no clan; emblem and name are then left empty, and the row
        // hides both.
        bool hasClan = player.ClanId > 0;
        var entity = new TopPlayerItemEntity(player.PlayerId)
        {
            Name = player.Name,
            Level = $"{player.Level}",
            Rating = PriceFormat.FormatWhite(player.Rating),
            Avatar = _avatarManager.GetIconAvatarByType(player.Icon, AvatarType.Square),
            HasClan = hasClan,
            ClanGerb = hasClan ? _gerbManager.Get(player.ClanIcon) : null,
            ClanName = hasClan ? player.ClanName ?? "" : "",
        };
        Place(entity, player.Position, isOwn: player.PlayerId == _playerInfo.UserId);
        return entity;
    }

    private void OnClansTop(ClanTop list)
    {
        if (!IsAwaited(TopCategoryType.Clans, list.Type))
            return;

        // Stored only after the check above, so that a late board of the other scope can't replace
        // the one that taps are looked up in.
        _clansList = list;
        Model.Entities.Clear();
        Model.OwnEntity = null;
        var clans = list.Clans ?? [];
        foreach (var clan in clans.Where(clan => clan.Position <= MAX_TABLE_ROWS))
            Model.Entities.Add(ClanEntity(clan));

        // An own id of 0 stands for having no clan, so it is never searched for. Otherwise the
        // rule is the players' one: pinned only beyond place 100.
        int ownClan = _clanManager.OwnClanId;
        if (ownClan != 0 && Array.Find(clans, clan => clan.Id == ownClan) is { Position: > MAX_TABLE_ROWS } own)
            Model.OwnEntity = ClanEntity(own);

        // Only the clans' board explains an empty list; the players' handler clears this text, so
        // it doesn't linger after a switch.
        Model.TopEmptyText = Model.Entities.Count > 0 ? "" : _localizationManager.Get("top_no_clan");
        Model.IsContentEnabled = true;
        Model.SetChanged();
    }

    private TopClanItemEntity ClanEntity(ClanTop.Clan clan)
    {
        int maxMembers = _gameParams.GetParam(GameParamsKeys.MAX_CLAN_MEMBERS, DefaultClanMaxMembers);
        // A region the map doesn't know leaves the line blank instead of looking up a name for
        // null.
        var region = _regionMap.GetRegion(clan.Region);
        var entity = new TopClanItemEntity(clan.Id)
        {
            Name = clan.Name,
            Rating = PriceFormat.FormatWhite(clan.Grade),
            ClanPlayersTitle = _localizationManager.Get("players"),
            ClanPlayersValue = $"{clan.MembersCount}/{maxMembers}",
            ClanRegion = region is null ? "" : _localizationManager.Get(_regionMap.GetName(region)),
            ClanGerb = _gerbManager.Get(clan.Icon),
        };
        // Without the test for 0, a clan with id 0 would get the own plate when the player has no
        // clan.
        Place(entity, clan.Position, isOwn: clan.Id != 0 && clan.Id == _clanManager.OwnClanId);
        return entity;
    }

    /// <summary>
    /// Fills the fields that both kinds of row share. The own row at place 2 keeps its medal and
    /// differs only in its plate.
    /// </summary>
    private void Place(TopItemEntity entity, int position, bool isOwn)
    {
        entity.Position = $"{position}";
        entity.HasMedal = HasMedal(position, out var medal);
        entity.MedalIconImage = medal;
        entity.BackImage = GetBackImage(isOwn, position);
    }

    // The own row's plate wins over the podium's.
    private AsyncSprite? GetBackImage(bool isOwn, int position) =>
        _spriteManager.GetSprite(isOwn ? GUIConstants.TOP_MY_PLACE_BACK : GUIConstants.TOP_BACK(position));

    // No place below 1 has a medal: a place of 0 names no sprite.
    private bool HasMedal(int position, out AsyncSprite? sprite)
    {
        // Place 3 still gets a medal; place 4 gets a null sprite and false, and the row then shows
        // its plain number.
        bool hasMedal = position is >= 1 and <= NUM_PRIZE_PLACES;
        sprite = hasMedal ? _spriteManager.GetSprite(GUIConstants.TOP_ICON(position)) : null;
        return hasMedal;
    }

    private void OnSelectTab(int id)
    {
        _audioManager.Play("ui_click", AudioClipChannel.Sound);
        // The toggle's index is cast straight to the enum, so the order of toggles and captions
        // must follow the enum's values. The same holds for the scope below.
        Model.TopCategoryType = (TopCategoryType)id;
        RequestTop();
        SendOpenWindow();
    }

    private void OnSelectTopType(int id)
    {
        _audioManager.Play("ui_click", AudioClipChannel.Sound);
        Model.TopType = (TopType)id;
        RequestTop();
        SendOpenWindow();
    }

    /// <summary>
    /// The arms are read from the top, so the region arms must stay above the ones that take any
    /// scope. Clans with any scope but Region count as global, and any category but Clans counts as
    /// players.
    /// </summary>
    private void SendOpenWindow()
    {
        var type = (Model.TopCategoryType, Model.TopType) switch
        {
            (TopCategoryType.Clans, TopType.Region) => BackOfficeWindowType.TopLocalClans,
            (TopCategoryType.Clans, _) => BackOfficeWindowType.TopGlobalClans,
            (_, TopType.Region) => BackOfficeWindowType.TopLocalPlayers,
            _ => BackOfficeWindowType.TopGlobalPlayers,
        };
        _analytics.SendOpenWindow(type, BackOfficeWindowSourceType.Lobby);
    }

    private void OnItemClick(int id)
    {
        if (Model.TopCategoryType == TopCategoryType.Players)
        {
            _windowsManager.ForceOpen(WindowId.PROFILE, new ProfileWindowData { PlayerId = id });
            return;
        }

        // The clan window needs grade and name besides the id, so the clan is looked up in the
        // kept board; with no board or no match, nothing opens.
        if (Model.TopCategoryType != TopCategoryType.Clans || _clansList?.Clans is not { } clans)
            return;

        if (Array.Find(clans, clan => clan.Id == id) is { } shown)
            _windowsManager.Open(WindowId.CLAN_INFO, new ClanInfoWindowData(shown.Id, shown.Grade, shown.Name));
    }

    private void OnWindowClosed(WindowId id)
    {
        // Closing one window while another popup is still current requests nothing; the board is
        // refreshed once none is left.
        if (_isCanvasEnabled && _windowsManager.CurrentPopupId == WindowId.UNDEFINED)
            RequestTop();
    }

    private void OnClanIdChanged(int clanId)
    {
        // The own plate and the pinned clan are decided when a board is turned into entities, so a
        // new clan id shows only after another board arrives. The id is read from the manager
        // then, not from this argument.
        if (_isCanvasEnabled)
            RequestTop();
    }
}
