/*
 * Treats a toggle's position in the list as its tab id, and reports a toggle that turns on through
 * SELECT_TAB. Methods given an id outside the list change no toggle for it, so the window can pass
 * ids unchecked.
 */
namespace Game.UI;

/// <summary>A window frame with one toggle for each tab, in the order of the tab ids, and one area for their contents.</summary>
public class AsyncTabWindowView : BaseWindowView
{
    /// <summary>
    /// Has to be filled before OnStart, which attaches listeners only to the toggles present then.
    /// </summary>
    protected readonly List<ToggleOverride> _tabs = [];
    protected Node _container;
    protected Node? _spinner;

    public OneListener<int> SELECT_TAB { get; } = new();

    public Node Container => _container;

    public bool ShowSpinner
    {
        get => _spinner is { IsActive: true };
        set => _spinner?.SetActive(value);
    }

    public void SetActiveTab(int id)
    {
        // Clears every toggle first, so an id past the end, such as 3 with three toggles, leaves
        // none checked.
        _tabs.ForEach(tab => tab.ForceUncheckIsOn());
        _tabs.ElementAtOrDefault(id)?.IsOn = true;
    }

    public bool IsActiveTab(int id) => _tabs.ElementAtOrDefault(id) is { IsOn: true };

    public void SetTabsTitle(IEnumerable<string> titles)
    {
        foreach (var (index, title) in titles.Index())
            SetTabTitle(index, title);
    }

    public void SetTabTitle(int index, string text) => _tabs.ElementAtOrDefault(index)?.Text?.Text = text;

    public void ShowHideTab(int id, bool visible) => _tabs.ElementAtOrDefault(id)?.Node.SetActive(visible);

    protected override void OnStart()
    {
        foreach (var (index, tab) in _tabs.Index())
            tab.AddToggleListener(isOn => OnToggled(index, isOn));
    }

    private void OnToggled(int index, bool isOn)
    {
        // Moving from tab 0 to tab 1 also turns toggle 0 off; ignoring that leaves one selection.
        if (isOn)
            SELECT_TAB.Invoke(index);
    }
}
