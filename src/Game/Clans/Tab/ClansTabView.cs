/*
 * Passes taps up and model changes down. OnCreate ties each toggle to its index in _toggles, which
 * the template must have filled by then, and OnModelChanged writes the captions and the active
 * toggle back.
 */
namespace Game.UI.Windows;

/// <summary>The clans tab: two toggles over the three panels, of which one shows.</summary>
public sealed partial class ClansTabView : LobbyBasePanelView<ClansTabModel>
{
    private readonly List<ToggleOverride> _toggles = [];
    private ClanMainView _clanMainView;
    private ClanCreateEditView _createClanView;
    private SearchClanView _searchClanView;

    /// <summary>The index of the toggle that was turned on.</summary>
    public OneListener<int> SELECT_TAB { get; } = new();

    public ClanMainView ClanMainView => _clanMainView;

    public ClanCreateEditView CreateClanView => _createClanView;

    public SearchClanView SearchClanView => _searchClanView;

    public IReadOnlyList<ToggleOverride> Toggles => _toggles;

    protected override void OnCreate()
    {
        foreach (var (index, toggle) in _toggles.Index())
            toggle.ValueChanged.Add(isOn => SelectHandler(index, isOn));
    }

    protected override void OnModelChanged(ClansTabModel model)
    {
        SetTabsTitle(model.TabTexts);
        SetActiveTab(model.ActiveTab);
    }

    private void SetTabsTitle(List<string> titles)
    {
        // The shorter list sets the bound, so the model's initial empty TabTexts changes no
        // caption.
        for (int index = 0; index < Math.Min(_toggles.Count, titles.Count); index++)
            _toggles[index].Text?.Text = titles[index];
    }

    /// <summary>
    /// SetWithoutNotify keeps a change from the model from coming back as a tap; an index outside
    /// the toggles is skipped.
    /// </summary>
    private void SetActiveTab(int index)
    {
        if (index >= 0 && index < _toggles.Count)
            _toggles[index].SetWithoutNotify(true);
    }

    private void SelectHandler(int index, bool isOn)
    {
        // Moving between toggles changes both, and the one turned off must not count. Changes
        // while the view is hidden are dropped too.
        if (isOn && Node.IsActiveInHierarchy)
            SELECT_TAB.Invoke(index);
    }
}
