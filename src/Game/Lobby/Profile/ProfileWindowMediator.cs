/*
 * Asks the server for the player named in Data and fills the bound ProfileWindowModel when the
 * answer comes. ShowStart binds an empty model, subscribes to the view's clicks and the answer,
 * and then sends the request; OnInfoReceived fills the model and turns the content on. A rename
 * goes from OnChangeNameClicked, which opens the edit state, to OnSaveNameClicked, which checks
 * the text, shows it and sends it. _model lives from ShowStart to HideStart, and handlers that
 * need it return when it is null.
 */
using Protocol.Packets.Player;

namespace Game.UI.Windows;

/// <summary>
/// Shows a player's profile once the server has sent it, and lets the own player change the name for the price in
/// gold that the game asks.
/// </summary>
public sealed class ProfileWindowMediator : BaseWindowMediator<ProfileWindowView, ProfileWindowData>
{
    /// <summary>
    /// Both limits are inclusive and apply to the trimmed name. The upper one also stops typing in
    /// ValidateNameChar.
    /// </summary>
    public const int MIN_NAME_LENGTH = 3;
    public const int MAX_NAME_LENGTH = 10;

    [Inject]
    private ILocalizationManager _localizationManager;

    [Inject]
    private PlayerInfo _playerInfo;

    [Inject]
    private ITextNotificationManager _notifications;

    [Inject]
    private AvatarManager _avatarManager;

    [Inject]
    private ExperienceMap _experienceMap;

    [Inject]
    private GameParams _gameParams;

    [Inject]
    private ServerRequestManager _serverRequestManager;

    [Inject]
    private CurrencyManager _currencyManager;

    [Inject]
    private PlayerInfoManager _playerInfoManager;

    [Inject]
    private IInject _inject;

    [Inject]
    private GerbManager _gerbManager;

    [Inject]
    private ClanManager _clanManager;

    /// <summary>
    /// Null while the window is not shown.
    /// </summary>
    private ProfileWindowModel? _model;
    private HeroRenderMediator? _heroRenderMediator;
    /// <summary>
    /// Whether this showing has its hero already, so that a repeated answer refreshes the texts
    /// without making a second renderer.
    /// </summary>
    private bool _isHeroShowed;

    /// <summary>
    /// Read from the game's parameters at each use. A missing parameter gives 0, which makes the
    /// rename free: no price is shown and nothing is spent.
    /// </summary>
    private int Price => _gameParams.GetParam(GameParamsKeys.CHANGE_NAME_PRICE, 0);

    public override void ShowStart()
    {
        base.ShowStart();
        _model = new ProfileWindowModel
        {
            TitleText = _localizationManager.Get("player_profile"),
            IsContentEnabled = false,
        };
        // Bound while still empty, with its content off, so the window can stand before the answer
        // arrives.
        Target.Bind(_model, UntilHideStarts);
        Target.SetNameValidateInput(ValidateNameChar);
        Target.CHANGE_NAME_CLICKED.Subscribe(UntilHideStarts, OnChangeNameClicked);
        Target.SAVE_NAME_CLICKED.Subscribe(UntilHideStarts, OnSaveNameClicked);
        Target.PLAYER_ID_CLICKED.Subscribe(UntilHideStarts, OnPlayerIdClicked);
        Target.CLAN_CLICKED.Subscribe(UntilHideStarts, OnClanClicked);
        _isHeroShowed = false;
        // Subscribed before the request goes out, so that an answer raised at once is not missed.
        _playerInfoManager.RECIEVED_INFO.Subscribe(UntilHideStarts, OnInfoReceived);
        _playerInfoManager.GetPlayerInfo(Data.PlayerId);
    }

    public override void HideStart()
    {
        base.HideStart();
        // Takes back the validator set in ShowStart.
        Target.SetNameValidateInput(null);
        _model = null;
    }

    private void OnInfoReceived(Info info)
    {
        // RECIEVED_INFO may bring another player's profile, so an answer counts only when its id
        // is the one this window was opened for.
        if (_model is not { } model || info.Player.PlayerID != Data.PlayerId)
            return;

        var player = info.Player;
        if (!_isHeroShowed)
        {
            _isHeroShowed = true;
            // Made on the first answer and not in ShowStart, because the hero's id comes with the
            // player's record.
            _heroRenderMediator = OwnWhileShown(
                _inject.Injected(new HeroRenderMediator()),
                Target.ObjectsRenderComponent
            );
            _heroRenderMediator.SetHero(player.HeroID, isCampaignEnemy: false);
        }

        model.State = ProfileWindowState.Default;
        model.IsOwnPlayer = _playerInfo.UserId == Data.PlayerId;
        model.PlayerId = $"{Data.PlayerId}";
        model.Avatar = _avatarManager.GetIconAvatarByType(player.Avatar, AvatarType.Round);
        model.Name = player.Name;
        model.LevelText = $"{player.Level}";
        model.RatingText = $"{player.Rating}";
        model.ChangeText = _localizationManager.Get("change");
        model.SaveText = _localizationManager.Get("save");
        model.EnterNameText = _localizationManager.Get("profile_edit_name");
        // Taken when the answer comes; OnChangeNameClicked looks at the gold again at the click.
        model.HasEnoughCurrency = _currencyManager.Get(ItemType.Gold) >= Price;

        // The experience a player record carries is the total; the bar shows the share of the current level.
        _experienceMap.GetLevelProgress(player.Level, player.Experience, out int gained, out int needed);
        // Gained 30 of 120 gives 0.25, and 150 of 120 is held at 1. When needed is 0 the bar is
        // full, which also avoids a division by zero.
        model.ExperienceProgress = needed > 0 ? Math.Min(1, (float)gained / needed) : 1;
        // Within a level the text is its share, such as "30/120"; otherwise it is the player's
        // total experience.
        model.ExperienceText = needed > 0 && gained < needed ? $"{gained}/{needed}" : $"{player.Experience}";

        model.HasClan = player.ClanInfo is not null;
        // Without a clan the clan fields are left as they were, and HasClan says whether they
        // count.
        if (player.ClanInfo is { } clan)
        {
            model.ClanGerb = _gerbManager.Get(clan.Icon);
            model.ClanId = clan.ClanID;
            model.ClanName = clan.Name;
            model.ClanRating = clan.Rating;
            model.ClanRole = _localizationManager.Get(_clanManager.GetRoleTextKey(clan.Role));
        }

        model.NoClanText = _localizationManager.Get("no_clan");
        model.StatsText = _localizationManager.Get("stats");
        // The list belongs to the model and outlives one answer, so a second answer would
        // otherwise double the lines.
        model.Stats.Clear();
        // A profile without statistics shows those of a newly made record instead of failing.
        var statistic = info.Statistic ?? new Protocol.Classes.Player.Statistic();
        AddStat(model, "battle_played", statistic.GamesPlayed);
        AddStat(model, "battle_win", statistic.GamesWin);
        AddStat(model, "top_rating", statistic.MaxRating);
        AddStat(model, "total_donation", statistic.CardsDonated);
        model.ChangePriceText = $"{Price}";
        model.ChangePriceEnabled = Price > 0;
        model.IsContentEnabled = true;
        // The one notification for all the assignments above, so the view sees them together.
        model.SetChanged();
    }

    private void AddStat(ProfileWindowModel model, string key, int value) =>
        model.Stats.Add(new ProfileStatsModel { Title = _localizationManager.Get(key), Value = $"{value}" });

    private void OnChangeNameClicked()
    {
        if (_model is not { } model)
            return;

        // Too little gold is refused before editing starts, so the player does not type a name in
        // vain. At a price of 0 a balance of 0 passes.
        if (_currencyManager.Get(ItemType.Gold) < Price)
        {
            _notifications.NotifyError("no_currency");
            return;
        }

        model.State = ProfileWindowState.NameEdit;
        model.SetChanged();
    }

    private void OnSaveNameClicked(string text)
    {
        if (_model is not { } model)
            return;

        // Outer spaces do not count: " Al " becomes "Al", whose length of 2 is then refused.
        string name = text.Trim();
        // Tested before the lengths, so leaving the name as it was ends the edit with no request
        // and no charge. The comparison is exact, so a change of case is a new name.
        if (name == model.Name)
        {
            model.State = ProfileWindowState.Default;
            model.SetChanged();
            return;
        }

        // An empty name has a message of its own; the range test below would catch it too, with
        // the general one.
        if (name.Length == 0)
        {
            Refuse("name_error");
            return;
        }

        if (name.Length is < MIN_NAME_LENGTH or > MAX_NAME_LENGTH)
        {
            Refuse("player_name_help");
            return;
        }

        // The new name shows at once, without waiting for the server's answer.
        model.Name = name;
        model.State = ProfileWindowState.Default;
        model.SetChanged();
        _serverRequestManager.ChangeName(name);
        if (Price > 0)
            _currencyManager.SpentCurrency(ItemType.Gold, Price, CurrencySourceType.NameChange, 0, 0);
    }

    /// <summary>
    /// Leaves the state alone, so the field stays open for another try.
    /// </summary>
    private void Refuse(string key)
    {
        _audioManager.Play("name_error", AudioClipChannel.Sound);
        _notifications.NotifyError(key);
    }

    /// <summary>
    /// Decides on one typed character: it returns the character to insert, as ValidateChar gave it
    /// back, or EMPTY_CHAR to refuse it.
    /// </summary>
    private static char ValidateNameChar(string text, int position, char added)
    {
        char character = TextsUtilites.ValidateChar(added);
        // A text that already has 10 characters takes no more, and line breaks are refused at any
        // length.
        if (text.Length >= MAX_NAME_LENGTH || character is '\n' or '\r')
            return TextsUtilites.EMPTY_CHAR;

        // Refuses a second space in a row: in "Ann " at position 4 the character before is a
        // space. At position 0 ElementAtOrDefault gives the null character where an index of -1
        // would throw.
        if (TextsUtilites.IsWhiteSpace(character) && TextsUtilites.IsWhiteSpace(text.ElementAtOrDefault(position - 1)))
            return TextsUtilites.EMPTY_CHAR;

        // Letters and digits of any script pass; other characters have to be among VALID_SYMBOLS.
        return char.IsLetterOrDigit(character) || TextsUtilites.VALID_SYMBOLS.Contains(character)
            ? character
            : TextsUtilites.EMPTY_CHAR;
    }

    private void OnPlayerIdClicked()
    {
        // The copied id has a leading "#", which the model's PlayerId does not.
        Clipboard.Text = $"#{Data.PlayerId}";
        _notifications.NotifyInfo("player_id_copy");
    }

    private void OnClanClicked()
    {
        // Before the profile arrives HasClan is false, so an early click does nothing, as for a
        // player without a clan.
        if (_model is not { HasClan: true } model)
            return;

        _windowsManager.ForceOpen(
            WindowId.CLAN_INFO,
            new ClanInfoWindowData(model.ClanId, model.ClanRating, model.ClanName)
        );
    }
}
