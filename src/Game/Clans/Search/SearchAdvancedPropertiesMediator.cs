/*
 * Holds the current values of the search filters and links them to the panel's rows. Mediate reads
 * the limits and subscribes to the rows; SetStoredValues then loads the session's values, and
 * Localize fills in the texts. Each change, whether stepped, typed or chosen, ends in one of the
 * Set methods, which update the field, the session setting and the row together. Nothing here
 * sends a search: SearchClanMediator reads the values when it builds a request.
 */
using System.Globalization;

namespace Game.UI.Windows;

/// <summary>The search's filters: the smallest member count and rating, the region and joinable only.</summary>
public sealed class SearchAdvancedPropertiesMediator : MediatorBase
{
    [Inject]
    private ILocalizationManager _localizationManager;

    [Inject]
    private InitializationManager _initializationManager;

    [Inject]
    private GameParams _gameParams;

    [Inject]
    private GameSettingsManager _gameSettingsManager;

    /// <summary>
    /// Both limits stay 0 until Mediate reads them from the game's parameters.
    /// </summary>
    private int _maxClanPlayersCount;
    private int _minPlayersCount = AdvancedSearchParamsHelper.MinPlayersCountDefault;
    private int _maxClanRatingCount;
    private long _minRatingCount;
    private string _region = "";
    private bool _showAnotherClans;

    /// <summary>
    /// Choosing a region needs another window, so the press is only passed on; the owner answers by
    /// calling SetCountry.
    /// </summary>
    public OneListener COUNTRY_CLICK { get; } = new();

    /// <summary>
    /// Null while not mediated. The Set methods then still keep and store the value but draw
    /// nothing.
    /// </summary>
    public SearchAdvancedPropertiesView? Target { get; private set; }

    public int MinPlayers => _minPlayersCount;

    public long MinRating => _minRatingCount;

    public string Country => _region;

    public bool ShowAnotherClans => _showAnotherClans;

    public int MaxClanPlayersCount => _maxClanPlayersCount;

    /// <summary>
    /// The limits are read before any handler is attached, since the handlers clamp or wrap against
    /// them.
    /// </summary>
    public override void Mediate(object target)
    {
        base.Mediate(target);
        var view = (SearchAdvancedPropertiesView)target;
        _maxClanPlayersCount = _gameParams.GetParam(GameParamsKeys.MAX_CLAN_MEMBERS, 50);
        _maxClanRatingCount = _gameParams.GetParam(GameParamsKeys.MAX_CLAN_SEARCH_RATING, 50000);
        Target = view;
        var scope = WhileMediated;
        // The member count stops at its ends, unlike the rating: at 50 of 50 another step up gives
        // 50 again, and at 1 a step down gives 1.
        view.MinPlayers.INCREASE_CLICK.Subscribe(
            scope,
            () => SetPlayers(Math.Min(_minPlayersCount + 1, _maxClanPlayersCount))
        );
        view.MinPlayers.DECREASE_CLICK.Subscribe(scope, () => SetPlayers(Math.Max(_minPlayersCount - 1, 1)));
        view.MinPlayers.ON_SUBMIT.Subscribe(scope, OnPlayersSubmitted);
        view.MinRating.INCREASE_CLICK.Subscribe(scope, MoveRating);
        view.MinRating.DECREASE_CLICK.Subscribe(scope, MoveRating);
        view.MinRating.ON_SUBMIT.Subscribe(scope, OnRatingSubmitted);
        view.Country.REGION_CLICK.Subscribe(scope, COUNTRY_CLICK.Invoke);
        view.ShowAnotherClans.CAN_JOIN_CLICK.Subscribe(scope, OnCanJoinClicked);
    }

    public override void UnMediate()
    {
        base.UnMediate();
        Target = null;
    }

    /// <summary>
    /// Does nothing without a view. The number rows get only their titles, as their values hold no
    /// localized words.
    /// </summary>
    public void Localize()
    {
        if (Target is not { } view)
            return;

        view.MinPlayers.Title = _localizationManager.Get("clans_min_players");
        view.MinRating.Title = _localizationManager.Get("clans_min_population");
        view.ShowAnotherClans.SetTexts(
            _localizationManager.Get("clans_can_join"),
            _localizationManager.Get("on"),
            _localizationManager.Get("off")
        );
        // Sets the same region again, because its shown name and the row's other texts come from
        // the localization.
        SetCountry(_region);
    }

    /// <summary>
    /// Call it after Mediate: SetPlayers shows the limit and compares with it, and before that the
    /// limit is 0. The setters write the loaded values back unchanged and draw them.
    /// </summary>
    public void SetStoredValues()
    {
        _minPlayersCount = Stored(GameSessionKeys.MinPlayersCount, AdvancedSearchParamsHelper.MinPlayersCountDefault);
        _minRatingCount = Stored(GameSessionKeys.MinRatingCount, AdvancedSearchParamsHelper.MinRatingCountDefault);
        _region = Stored(GameSessionKeys.Region, AdvancedSearchParamsHelper.RegionDefault);
        _showAnotherClans = Stored(
            GameSessionKeys.ShowAnotherClans,
            AdvancedSearchParamsHelper.ShowAnotherClansDefault
        );
        SetPlayers(_minPlayersCount);
        SetRating(_minRatingCount);
        SetShowAnotherClan(_showAnotherClans);
        SetCountry(_region);
    }

    /// <summary>
    /// Stores the value as given, so callers clamp it first. With 12 and a limit of 50 the row
    /// shows "12/50" and both buttons look active; at 50 the increase button turns grey, at 1 the
    /// decrease button.
    /// </summary>
    public void SetPlayers(int value)
    {
        _minPlayersCount = value;
        _gameSettingsManager.SetSessionSetting(GameSessionKeys.MinPlayersCount, value);
        Target?.MinPlayers.SetValue($"{value}/{_maxClanPlayersCount}");
        Target?.MinPlayers.SetInactiveIcons(value >= _maxClanPlayersCount, value <= 1);
    }

    public void SetRating(long value)
    {
        _minRatingCount = value;
        _gameSettingsManager.SetSessionSetting(GameSessionKeys.MinRatingCount, value);
        Target?.MinRating.SetValue(PriceFormat.FormatWhite(value));
        // The rating goes round at both ends, so neither button has an end to mark.
        Target?.MinRating.SetInactiveIcons(false, false);
    }

    public void SetShowAnotherClan(bool value)
    {
        _showAnotherClans = value;
        _gameSettingsManager.SetSessionSetting(GameSessionKeys.ShowAnotherClans, value);
        Target?.ShowAnotherClans.SetValue(value);
    }

    /// <summary>
    /// Keeps the key even when no region matches it. The row then shows the "any" text for an empty
    /// key and the "unknown" text for another one; a missing region list counts as no match.
    /// </summary>
    public void SetCountry(string key)
    {
        _region = key;
        _gameSettingsManager.SetSessionSetting(GameSessionKeys.Region, key);
        var region = _initializationManager.Info.Regions?.FirstOrDefault(region => region.Key == key);
        var name = region is null
            ? _localizationManager.Get(string.IsNullOrEmpty(key) ? "clan_region_any" : "clan_region_unknown")
            : _localizationManager.Get(string.Format(RegionMap.NameFormat, region.Key));
        Target?.Country.SetTexts(
            _localizationManager.Get("clan_region_select"),
            name,
            _localizationManager.Get("select")
        );
    }

    /// <summary>A step of a rating's buttons: past the top it comes round to 0, and below 0 round to the top.</summary>
    public static long StepAround(long value, int step, long max) =>
        value + step > max ? 0
        : value + step < 0 ? max
        : value + step;

    /// <summary>Reads a typed number the way all the clan screens do: trimmed, without group separators.</summary>
    public static bool TryReadNumber(string? text, out long value) =>
        long.TryParse(
            (text ?? "").Trim().Replace(",", ""),
            NumberStyles.AllowLeadingSign,
            CultureInfo.InvariantCulture,
            out value
        );

    /// <summary>A filter as the game keeps it until it restarts.</summary>
    private T Stored<T>(string key, T defaultValue) => _gameSettingsManager.GetSessionSetting(key, defaultValue)!;

    /// <summary>
    /// With a limit of 50, "70" becomes 50 and "0" becomes 1. Text that is no number, such as an
    /// empty field or "12/50", or a number outside the int range, brings back the last value.
    /// SetPlayers is called in that case too, since the row must be redrawn over what was typed.
    /// </summary>
    private void OnPlayersSubmitted(string text)
    {
        if (TryReadNumber(text, out long value) && value is >= int.MinValue and <= int.MaxValue)
            SetPlayers((int)Math.Clamp(value, 1, _maxClanPlayersCount));
        else
            SetPlayers(_minPlayersCount);
    }

    /// <summary>
    /// Typed ratings are clamped, not wrapped: with a top of 50000, "60,000" gives 50000 and "-5"
    /// gives 0. Unreadable text redraws the current rating.
    /// </summary>
    private void OnRatingSubmitted(string text)
    {
        if (TryReadNumber(text, out long value))
            SetRating(Math.Clamp(value, 0, _maxClanRatingCount));
        else
            SetRating(_minRatingCount);
    }

    /// <summary>
    /// With a top of 50000, a step of 200 up from 49800 gives 50000 and the next one 0; from 100 a
    /// step of 200 down gives 50000.
    /// </summary>
    private void MoveRating(bool isIncrease, int step) =>
        SetRating(StepAround(_minRatingCount, isIncrease ? step : -step, _maxClanRatingCount));

    /// <summary>
    /// Reads the state from the toggle, which has already moved, and falls back to the kept value
    /// when there is no view.
    /// </summary>
    private void OnCanJoinClicked() => SetShowAnotherClan(Target?.ShowAnotherClans.IsCanJoin ?? _showAnotherClans);
}
