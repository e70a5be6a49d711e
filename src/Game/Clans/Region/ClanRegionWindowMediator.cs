/*
 * Runs the region picker: it turns the configured regions into cells, filters them by the typed
 * text and remembers the chosen key. A tap on a cell changes only _selected, and the key leaves
 * the window when the select button fires SAVE. The choice is kept apart from the cells, so it
 * survives a search that rebuilds or hides them.
 */
namespace Game.UI.Windows;

/// <summary>Lets the player pick one of the configured regions; only the select button hands it back.</summary>
public sealed class ClanRegionWindowMediator : BaseWindowMediator<ClanRegionWindowView, ClanRegionWindowData>
{
    [Inject]
    private InitializationManager _initializationManager;

    [Inject]
    private ILocalizationManager _localizationManager;

    [Inject]
    private ISpriteManager _spriteManager;

    [Inject]
    private RegionMap _regionMap;

    private ClanRegionWindowModel? _model;
    private string _selected = "";

    public override void ShowStart()
    {
        base.ShowStart();
        var regions = _initializationManager.Info.Regions ?? [];
        // The caller's key wins, then the first region, then an empty string if none is
        // configured. This must precede Filter, which marks the cell with this key.
        _selected = Data is { CountryKey: { Length: > 0 } key } ? key : regions.FirstOrDefault()?.Key ?? "";
        // An empty filter keeps each region in order, so an index found in regions is also valid
        // in Items. For an unknown key FindIndex gives -1, which Math.Max turns into 0.
        var items = Filter("");
        _model = new ClanRegionWindowModel
        {
            TitleText = _localizationManager.Get("clan_region_up"),
            EmptySearchText = _localizationManager.Get("clans_search_no_result"),
            SearchText = _localizationManager.Get("search"),
            SearchPlaceholderText = _localizationManager.Get("clan_region_search_help"),
            SelectText = _localizationManager.Get("select"),
            Items = items,
            FocusIndex = Math.Max(Array.FindIndex(regions, region => region.Key == _selected), 0),
        };
        Target.Bind(_model, UntilHideStarts);
        Target.ON_CLICK.Subscribe(UntilHideStarts, key => _selected = key);
        Target.SAVE.Subscribe(UntilHideStarts, OnSave);
        Target.SEARCH.Subscribe(UntilHideStarts, OnSearch);
    }

    /// <summary>A name of 14 characters or more is cut to 12 and an ellipsis.</summary>
    public static string Cut(string name) => name.Length < 14 ? name : name[..12] + "...";

    /// <summary>
    /// Builds new items on each call and marks the one whose key is _selected. Text of spaces only
    /// is trimmed to nothing and matches all regions.
    /// </summary>
    private List<ClanRegionItemData> Filter(string text)
    {
        text = text.Trim();
        List<ClanRegionItemData> items = [];
        foreach (var region in _initializationManager.Info.Regions ?? [])
        {
            // The search runs on the full localized name and ignores case, so letters that Cut
            // removes from the cell still match.
            string name = _localizationManager.Get(_regionMap.GetName(region));
            if (text.Length > 0 && !name.Contains(text, StringComparison.InvariantCultureIgnoreCase))
                continue;

            items.Add(
                new ClanRegionItemData
                {
                    Name = Cut(name),
                    IsSelect = region.Key == _selected,
                    FlagImage = _spriteManager.GetSprite(_regionMap.GetIcon(region)),
                    Key = region.Key,
                }
            );
        }
        return items;
    }

    private void OnSearch()
    {
        if (_model is null)
            return;

        // If the chosen region is filtered out, no cell is marked but _selected stays and can
        // still be saved.
        _model.Items = Filter(Target.SearchText);
        _model.FocusIndex = 0;
        // Setting the properties does not redraw the window; this call announces the change.
        _model.SetChanged();
    }

    private void OnSave()
    {
        // The listeners hear the key before the window goes back.
        Data.FireRegionSelected(_selected);
        _windowsManager.Back(Id);
    }
}
