/*
 * Fills each player's HUD model from a match snapshot, and sets up the context in which the HUD's
 * mediators run. InitModel sets the avatars and the maximum health, then calls the same
 * UpdatePlayer that later updates use; UpdatePlayerPlaces refreshes only the places and whatever a
 * player's leaving changes. The private steps write to one model and read each other's results, so
 * their order matters. SetChanged comes last, so that observers see the finished state. Places and
 * income come from Standings and Income.
 */
namespace Game.Managers;

/// <summary>Owns the context of the HUD's panels, and turns the match record into the HUD model of each player.</summary>
public class HUDManager : IConfigurable, IHUDManager
{
    private readonly HUDContext _context;

    [Inject]
    private MatchRecordMap _matchRecordMap;

    [Inject]
    private AvatarManager _avatarManager;

    [Inject]
    private FightRecordMap _fightRecordMap;

    [Inject]
    private PlayerInfo _playerInfo;

    [Inject]
    private ISpriteManager _spriteManager;

    [Inject]
    private ServerTimeManager _serverTimeManager;

    [Inject]
    private GerbManager _gerbManager;

    [Inject]
    private ILocalizationManager _localizationManager;

    public HUDManager(IContext context)
    {
        _context = new HUDContext(context);
        _context.Install(new GameHUDMediatorConfiguration());
        _context.Install(new ConfigurationProcessor());
        _context.Install(new InitializeProcessor());
        _context.Install(typeof(GameHUDMediatorManager));
    }

    /// <summary>
    /// The constructor only installs the configurations; the context is initialized here, when this
    /// manager is itself configured.
    /// </summary>
    public void Config(IContext context) => _context.Initialize();

    public void InitModel(GameModel gameModel, MatchSnapshot match)
    {
        foreach (var player in match.Players)
        {
            var hud = HudOf(player, gameModel);
            hud.Avatar = _avatarManager.GetIconAvatarByType(player.PlayerInfo.Avatar, AvatarType.Round);
            hud.HeroAvatar = _avatarManager.GetIconAvatarByType(player.PlayerInfo.Avatar, AvatarType.Hero);
            hud.MaxHP = _matchRecordMap.GetHeroMaxHp(player);
            UpdatePlayer(player, match, gameModel);
        }
    }

    public void UpdatePlayers(GameModel gameModel, MatchSnapshot match)
    {
        foreach (var player in match.Players)
            UpdatePlayer(player, match, gameModel);
    }

    public void UpdatePlayer(MatchPlayer matchPlayer, MatchSnapshot match, GameModel model)
    {
        var hud = HudOf(matchPlayer, model);
        var isOwn = matchPlayer.PlayerInfo.PlayerID == _playerInfo.UserId;

        // Set first, because the fight step tests the health, and the place step may then put it
        // to 0 for a player who left.
        hud.HP = (float)matchPlayer.Hp;
        hud.StateImage = GetPlayerStateImage(matchPlayer, match);
        // Also sets PlayerID, by which the fight step finds the player. In a campaign the other
        // players' names are localization keys, while the own name is shown as it is.
        UpdateIdentity(hud, matchPlayer, isNameKey: match.Type == MatchType.Campaign && !isOwn);
        UpdateFight(hud, match, model);
        // Must precede the choice of PlaceBack, which reads the place, and UpdateNumbers, which
        // reads the health.
        UpdatePlace(hud, matchPlayer, match);
        hud.PlaceBack = isOwn
            ? _fightRecordMap.GetSpriteByMyPlace(hud.Place)
            : _fightRecordMap.GetSpriteByEnemyPlace(hud.Place);
        UpdateStars(hud, matchPlayer);
        UpdateUnits(hud, matchPlayer);
        UpdateNumbers(hud);
        hud.SetChanged();
    }

    public void UpdatePlayerPlaces(MatchSnapshot match, GameModel model)
    {
        foreach (var player in match.Players)
        {
            var hud = HudOf(player, model);
            UpdatePlace(hud, player, match);
            // UpdatePlace changes the health only of a player who left, so only then can the
            // numbers have become outdated.
            if (HasLeft(player))
                UpdateNumbers(hud);
            hud.SetChanged();
        }
    }

    /// <summary>The place among the players who did not leave; fallen players keep theirs.</summary>
    public int GetPlayerPlace(MatchPlayer player, MatchSnapshot match) =>
        Standings.GetPlace(player, match.Players, HasLeft);

    public int CalculateIncome(MatchPlayer player, MatchInfo info, int strike, bool isWin) =>
        Income.Calculate(player, info, strike, isWin);

    public int CalculateStarsPerRound(MatchPlayer player, MatchInfo info) => Income.Interest(player, info);

    public int CalculateStarsForStrike(MatchInfo info, int strike, out bool isWinStrike) =>
        Income.ForStrike(info, strike, out isWinStrike);

    public int CalculateStarsForWin(bool isWin, MatchInfo info) => Income.ForWin(isWin, info);

    private static GamePlayerHudModel HudOf(MatchPlayer player, GameModel model) =>
        model.PlayersMap[player.PlayerInfo.PlayerID].HudModel;

    private static bool HasLeft(MatchPlayer player) => player.PlayerStatus == PlayerStatus.Leave;

    private static void UpdatePlace(GamePlayerHudModel hud, MatchPlayer player, MatchSnapshot match)
    {
        // Ranks with Standings.IsOut, whereas GetPlayerPlace ranks with HasLeft, so the two can
        // give different places for the same player.
        hud.Place = Standings.GetPlace(player, match.Players, Standings.IsOut);
        if (HasLeft(player))
            hud.HP = 0;
    }

    private static void UpdateNumbers(GamePlayerHudModel hud)
    {
        // Numbers are switched off at zero health, which covers both the fallen and those whose
        // health was zeroed for leaving.
        hud.NumbersModel.IsEnabled = hud.HP > 0;
        hud.NumbersModel.NumberLeft = hud.Units;
        hud.NumbersModel.NumberRight = hud.UnitsMax;
        hud.NumbersModel.SetChanged();
    }

    /// <summary>
    /// The first matching case wins: a fallen player gets no icon even when offline, and being
    /// offline hides the ready check. The check is shown only outside battle, for any ready state
    /// but Prepare.
    /// </summary>
    private AsyncSprite? GetPlayerStateImage(MatchPlayer player, MatchSnapshot match) =>
        player switch
        {
            { Hp: <= 0 } => null,
            { PlayerStatus: PlayerStatus.Offline } => _spriteManager.GetSprite("icon_disconnect"),
            { ReadyState: not ReadyState.Prepare } when match.State != RoundState.Battle => _spriteManager.GetSprite(
                "icon_check"
            ),
            _ => null,
        };

    private void UpdateIdentity(GamePlayerHudModel hud, MatchPlayer player, bool isNameKey)
    {
        var info = player.PlayerInfo;
        hud.PlayerID = info.PlayerID;
        hud.Name = isNameKey ? _localizationManager.Get(info.Name) : info.Name;
        hud.Trophy = info.Rating;
        hud.HeroLevel = player.Level;
        hud.HasClan = info.ClanInfo is not null;
        // Without a clan the gerb and the clan name keep their earlier values, so HasClan decides
        // whether they apply.
        if (info.ClanInfo is { } clan)
            (hud.ClanGerb, hud.ClanName) = (_gerbManager.Get(clan.Icon), clan.Name);
    }

    private void UpdateFight(GamePlayerHudModel hud, MatchSnapshot match, GameModel model)
    {
        // The largest date marks a player whose battle is over.
        var finish = model.FinishTimes[model.PlayersMap[hud.PlayerID].Index];
        // A battle goes on while its finish lies ahead of the server's clock. DateTime.MaxValue
        // lies ahead too, so it has to be excluded separately.
        var isFighting = _serverTimeManager.ServerTime < finish && finish != DateTime.MaxValue;
        hud.IsActiveBattleImage = isFighting && match.State == RoundState.Battle && hud.HP > 0;

        // True only for the player whom the own player has as target. With no target the id is
        // null, which matches nobody.
        var isAttacker = model.OwnPlayer.TargetHero?.Id == hud.PlayerID;
        hud.IsActiveAttackOwnImage = isAttacker;
        hud.SliderBackgroundImage = _spriteManager.GetSprite(isAttacker ? "hud_pb_back_red" : "hud_pb_back_02");
        hud.NameBackImage = _spriteManager.GetSprite(isAttacker ? "hud_player_back_red" : "hud_player_back");
    }

    private void UpdateStars(GamePlayerHudModel hud, MatchPlayer player)
    {
        var info = _matchRecordMap.Info;
        hud.Stars = player.Stars;
        hud.StarsIncomeBase = info.StarsPerRound;
        hud.StarsIncomeAccum = CalculateStarsPerRound(player, info);
        hud.StarsIncomeStrike = CalculateStarsForStrike(info, player.Strike, out var isWinStrike);
        hud.IsWinStrike = isWinStrike;
        // The amount for a win, whatever the result of the last round was.
        hud.StarsIncomeForWin = CalculateStarsForWin(isWin: true, info);
        // Written after the parts of the income. An income of 5 reads "+5", and zero or less gives
        // an empty text.
        hud.StarsIncomeText = hud.StarsIncome > 0 ? $"+{hud.StarsIncome}" : "";
    }

    private void UpdateUnits(GamePlayerHudModel hud, MatchPlayer player)
    {
        hud.Units = player.Actors.Length;
        // The limit comes from the entry for the player's level. A level without an entry gives 0,
        // so 3 units would read "3/0".
        hud.UnitsMax =
            Array.Find(_matchRecordMap.Info.HeroLevels, level => level.Level == player.Level)?.MaxChessCount ?? 0;
        hud.UnitsText = $"{hud.Units}/{hud.UnitsMax}";
    }
}
