/*
 * Runs the clan search from the player's input to the rows on screen. The first selection of the
 * tab, a press of search and a reload all lead to SendRequestToServer, which gathers the name and
 * the filters into a SearchClanData and sends it. The answer comes back separately through
 * CLANS_SEARCH_RESULT, where OnSearchResult sorts it, turns it into row models and passes them to
 * the view. A child mediator owns the filter values; changing a filter sends nothing until the
 * next search.
 */
using ClanPackets = Protocol.Packets.Clan;

namespace Game.UI.Windows;

/// <summary>
/// The clan search. Joinable clans come first, the highest rated first; an identical search within a second is not sent
/// again.
/// </summary>
public sealed class SearchClanMediator(SearchClanView target) : ClanBaseMediator<SearchClanView>(target)
{
    public const float kSearchDeltaTime = 1.0f;

    [Inject]
    private IInject _inject;

    [Inject]
    private ClanManager _clanManager;

    [Inject]
    private ISpriteManager _spriteManager;

    [Inject]
    private ServerRequestManager _serverRequestManager;

    [Inject]
    private IWindowsManager _windowsManager;

    [Inject]
    private RegionMap _regionMap;

    [Inject]
    private GerbManager _gerbManager;

    /// <summary>
    /// The view is given this very list, not a copy, so clearing it also changes what the view
    /// counts as its rows.
    /// </summary>
    private readonly List<SearchClanItemModel> _entityList = [];
    /// <summary>
    /// Limits how long a region chosen in the other window is still listened to.
    /// </summary>
    private readonly SerialLifetime _regionChoice = new();
    private SearchAdvancedPropertiesMediator? _advancedPropertiesMediator;
    private ClanRegionWindowData? _regionData;
    private SearchClanData? _searchData;
    /// <summary>
    /// Set by the first selection of the tab and reset by UnMediate, so coming back to the tab
    /// keeps the results already there.
    /// </summary>
    private bool _isDataRequested;
    /// <summary>
    /// The lowest float lets the first search through, as no time can be less than a second after
    /// it.
    /// </summary>
    private float _lastSearchTime = float.MinValue;

    public int ChildCount => _entityList.Count;

    public override void Mediate()
    {
        base.Mediate();
        _advancedPropertiesMediator = Own(
            _inject.Injected(new SearchAdvancedPropertiesMediator()),
            Target.AdvancedProperties
        );
        // Has to follow the child's mediation, which gives it its view and the member limit it
        // draws with.
        _advancedPropertiesMediator.SetStoredValues();
        Target.SEARCH.Subscribe(WhileMediated, OnSearchPressed);
        Target.INFO_CLICK.Subscribe(WhileMediated, OnInfoClick);
        Target.SearchInput.Validator = TextsUtilites.InputValidator;
        _clanManager.CLANS_SEARCH_RESULT.Subscribe(WhileMediated, OnSearchResult);
        _advancedPropertiesMediator.COUNTRY_CLICK.Subscribe(WhileMediated, OnCountryClick);
    }

    public override void UnMediate()
    {
        base.UnMediate();
        Target.SearchInput.SetWithoutNotify("");
        DropRegionChoice();
        _isDataRequested = false;
    }

    protected override void OnShow()
    {
        base.OnShow();
        Target.Localize(
            Localize("clan_search"),
            Localize("clan_name_text"),
            Localize("search_advanced"),
            Localize("hide"),
            Localize("show"),
            Localize("clans_search_no_result")
        );
        _advancedPropertiesMediator?.Localize();
    }

    protected override void OnHide()
    {
        base.OnHide();
        DropRegionChoice();
    }

    public override void PostTabSelected()
    {
        base.PostTabSelected();
        if (_isDataRequested)
            return;

        _isDataRequested = true;
        SendRequestToServer();
    }

    /// <summary>
    /// Before the first request there is nothing to reload. Forgetting the last search makes the
    /// comparison in SendRequestToServer fail, so the reload is sent even within the same second.
    /// </summary>
    public override void ReloadData()
    {
        base.ReloadData();
        if (!_isDataRequested)
            return;

        _searchData = null;
        SendRequestToServer();
    }

    /// <summary>
    /// Uses the press to fold the filters if they are open and returns true; otherwise it returns
    /// false and changes nothing.
    /// </summary>
    public override bool HandleEscapePressed()
    {
        if (!Target.IsFilterUnfolded)
            return false;

        Target.FoldFilter();
        return true;
    }

    /// <summary>Joinable clans before closed ones, and within each the higher rating first.</summary>
    public static int Compare(ClanPackets.List.Item a, ClanPackets.List.Item b)
    {
        // Only Closed counts as not joinable; clans of other types are ranked together. An open
        // clan rated 500 comes before an open one rated 100, and both before a closed one rated
        // 9000.
        bool isClosedA = a.Type == ClanType.Closed;
        bool isClosedB = b.Type == ClanType.Closed;
        if (isClosedA != isClosedB)
            return isClosedA ? 1 : -1;
        // The operands are swapped to put the higher rating first.
        return b.Grade.CompareTo(a.Grade);
    }

    private void OnSearchPressed()
    {
        Target.FoldFilter();
        SendRequestToServer();
    }

    /// <summary>
    /// Filters are read here, at sending time, so the request holds the latest values. Without the
    /// child mediator nothing is sent.
    /// </summary>
    private void SendRequestToServer()
    {
        if (_advancedPropertiesMediator is not { } filters)
            return;

        var search = new SearchClanData(
            Target.SearchInput.Text.Trim(),
            filters.MinPlayers,
            filters.MaxClanPlayersCount,
            filters.MinRating,
            filters.Country,
            filters.ShowAnotherClans
        );
        float now = Time.Now;
        // Both conditions must hold to drop a search. After one sent at 10.0, the same search at
        // 10.5 is dropped, a changed one at 10.5 goes out, and the same one at 11.0 goes out
        // again. Records compare by value, so a new object with equal fields counts as the same
        // search.
        if (now < _lastSearchTime + kSearchDeltaTime && search == _searchData)
            return;

        _searchData = search;
        _lastSearchTime = now;
        Target.SetLoading(true);
        _clanManager.AwaitSearch();
        // The packet holds the counts as bytes. Clamping first turns a limit of 300 into 255,
        // where a bare cast would wrap it to 44.
        _serverRequestManager.SearchClans(
            search.Text,
            new ClanPackets.Search.MembersCount
            {
                Min = (byte)Math.Clamp(search.MembersCount, 0, byte.MaxValue),
                Max = (byte)Math.Clamp(search.MaxMembersCount, 0, byte.MaxValue),
            },
            search.Grade,
            search.Region,
            search.ClanJoin
        );
    }

    /// <summary>
    /// The view's rows must be cleared before the list. The view finds its rows by the count of
    /// this same list, so emptying the list first would leave the visible rows bound to old models.
    /// </summary>
    private void OnSearchResult(ClanPackets.List result)
    {
        Target.ClearRows();
        _entityList.Clear();
        Target.SetLoading(false);
        // Matches both a missing and an empty array.
        if (result.Items is not { Length: > 0 } items)
        {
            Target.ShowNoResults();
            return;
        }

        int max = _advancedPropertiesMediator?.MaxClanPlayersCount ?? 50;
        // Sorts a copy, which leaves the packet's own array in its order. List.Sort is not stable,
        // so clans that compare equal may come in either order.
        var sorted = items.ToList();
        sorted.Sort(Compare);
        foreach (var item in sorted)
            _entityList.Add(
                new SearchClanItemModel
                {
                    ClanId = item.ClanID,
                    Type = item.Type,
                    Grade = item.Grade,
                    Icon = _gerbManager.Get(item.Icon),
                    Name = item.Name,
                    Country = CountryName(item.Region),
                    Rating = PriceFormat.FormatWhite(item.Grade),
                    MembersTitle = Localize("players"),
                    MembersValue = string.Format("{0}/{1}", item.MembersCount, max),
                    Back = _spriteManager.GetSprite(
                        item.ClanID == _clanManager.OwnClanId
                            ? GUIConstants.TOP_FIRST_PLACE_BACK
                            : GUIConstants.TOP_OTHER_PLACE_BACK
                    ),
                }
            );

        Target.SetRows(_entityList);
    }

    /// <summary>
    /// A region that is not in the map is logged. An empty key then gives an empty name, and
    /// another key is itself used as the localization key.
    /// </summary>
    private string CountryName(string? region)
    {
        if (_regionMap.GetRegion(region) is { } found)
            return Localize(_regionMap.GetName(found));

        Log.Warning(Channel.Log, "could not found region info: " + region);
        return string.IsNullOrEmpty(region) ? "" : Localize(region);
    }

    /// <summary>
    /// An id that is no longer among the results opens nothing. The row also supplies the rating
    /// and name that the window is opened with.
    /// </summary>
    private void OnInfoClick(int clanId)
    {
        if (_entityList.FirstOrDefault(row => row.ClanId == clanId) is not { } row)
            return;

        _windowsManager.Open(WindowId.CLAN_INFO, new ClanInfoWindowData(clanId, row.Grade, row.Name));
    }

    /// <summary>
    /// Ends an earlier choice first, so that only the newest chooser can set the region. The chosen
    /// key goes to the filters and is used by the next search.
    /// </summary>
    private void OnCountryClick()
    {
        DropRegionChoice();
        _regionData = new ClanRegionWindowData { CountryKey = _advancedPropertiesMediator?.Country ?? "" };
        _windowsManager.OpenChooser(
            WindowId.CLAN_REGION,
            _regionData,
            _regionData.OnRegionSelected,
            _regionChoice,
            key => _advancedPropertiesMediator?.SetCountry(key)
        );
    }

    /// <summary>
    /// Also called on hiding and on UnMediate, so that a choice does not outlive the shown tab.
    /// </summary>
    private void DropRegionChoice()
    {
        _regionChoice.End();
        _regionData = null;
    }
}
