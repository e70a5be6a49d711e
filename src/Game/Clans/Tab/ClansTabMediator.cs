/*
 * Builds a mediator for each of the three clan panels, keyed by content type, and keeps one of
 * them wanted at a time. Showing the tab runs ReloadView, which has the panels reload, resets
 * captions and index, and lets SetActiveTab swap the panels. The model carries the result to the
 * view, and a tap comes back through SELECT_TAB to OnSelectTab. What an index means depends on
 * whether the player has a clan, so index and content type are set together.
 */
using Protocol.Packets;

namespace Game.UI.Windows;

/// <summary>
/// The clans tab. A member sees the own clan and the search, a player without a clan the search and the creation form.
/// Every show, change of the own clan and clan error but the three about texts rebuilds it onto its first toggle.
/// </summary>
public sealed class ClansTabMediator : LobbyBasePanelMediator<ClansTabView, ClansTabModel>
{
    /// <summary>
    /// A reload goes back to toggle 0, which would take a player without a clan off the creation
    /// form at index 1, so these errors leave the panel as it is.
    /// </summary>
    private static readonly ErrorType[] _ignoredErrors =
    [
        ErrorType.TEXT_OBSCENE,
        ErrorType.TEXT_FLOOD,
        ErrorType.TEXT_CAPS,
    ];

    [Inject]
    private ILocalizationManager _localizationManager;

    [Inject]
    private BackOfficeAnalyticsManager _backOfficeAnalyticsManager;

    [Inject]
    private IInject _inject;

    [Inject]
    private ClanManager _clanManager;

    private readonly Dictionary<ClanContentType, ClanBaseMediator> _panelMediators = [];

    public override void Mediate(ClansTabView view)
    {
        base.Mediate(view);
        View.Model = Model;
        AddMediator(ClanContentType.ClanMain, new ClanMainMediator(view.ClanMainView), view.ClanMainView);
        AddMediator(ClanContentType.CreateClan, new CreateClanMediator(view.CreateClanView), view.CreateClanView);
        AddMediator(ClanContentType.SearchClan, new SearchClanMediator(view.SearchClanView), view.SearchClanView);
    }

    public override void UnMediate()
    {
        base.UnMediate();
        // With the panels gone, HandleEscapePressed finds none and answers false, and
        // PostTabSelected reaches none.
        _panelMediators.Clear();
    }

    protected override void OnShow()
    {
        ReloadView();
        View.SELECT_TAB.Subscribe(WhileShown, OnSelectTab);
        _clanManager.CLAN_ID_CHANGED.Subscribe(WhileShown, OnClanIdChanged);
        _clanManager.ERROR.Subscribe(WhileShown, OnError);
    }

    public override void PostTabSelected()
    {
        // Reports the panel in Model.ActiveContent, while the loop below reaches the hidden panels
        // too.
        SendOpenTabAnalytics();
        foreach (var panel in _panelMediators.Values)
            panel.PostTabSelected();
    }

    public override bool HandleEscapePressed() =>
        _panelMediators.GetValueOrDefault(Model.ActiveContent)?.HandleEscapePressed() ?? false;

    /// <summary>
    /// Index 1 is the search for a member and the creation form for a player without a clan; an
    /// index other than 0 counts as 1. The captions in SetData must keep the same order.
    /// </summary>
    public ClanContentType GetType(int index) =>
        (_clanManager.HasClan, index) switch
        {
            (true, 0) => ClanContentType.ClanMain,
            (true, _) => ClanContentType.SearchClan,
            (false, 0) => ClanContentType.SearchClan,
            (false, _) => ClanContentType.CreateClan,
        };

    /// <summary>Holds a panel: the tab shows the one of its selected toggle, and the panels hide and go with the tab.</summary>
    private void AddMediator(ClanContentType type, ClanBaseMediator mediator, ClanBaseView view) =>
        _panelMediators[type] = Hold(_inject.Injected(mediator), view);

    private void SetData()
    {
        Model.ActiveTab = 0;
        Model.TabTexts = _clanManager.HasClan
            ? [_localizationManager.Get("clan_chat"), _localizationManager.Get("clan_search")]
            : [_localizationManager.Get("clan_search"), _localizationManager.Get("clan_create")];
        Model.SetChanged();
    }

    private void SetActiveTab(int index)
    {
        // Reads the old ActiveContent, so it must run before that is overwritten below. When a
        // player on the creation form gets a clan, this drops CreateClan, and index 0 then brings
        // in ClanMain.
        Want(_panelMediators.GetValueOrDefault(Model.ActiveContent), false);
        var type = GetType(index);
        WantWhileShown(_panelMediators.GetValueOrDefault(type));
        Model.ActiveContent = type;
        Model.ActiveTab = index;
        Model.SetChanged();
    }

    private void ReloadView()
    {
        foreach (var panel in _panelMediators.Values)
            panel.ReloadData();
        SetData();
        SetActiveTab(Model.ActiveTab);
    }

    private void OnSelectTab(int index)
    {
        // A repeated choice of the same toggle neither swaps panels nor counts as another opening.
        if (index == Model.ActiveTab)
            return;

        SetActiveTab(index);
        SendOpenTabAnalytics();
    }

    private void OnClanIdChanged(int clanId)
    {
        ReloadView();
        // Sent after the reload, because it reads the ActiveContent that the reload sets.
        SendOpenTabAnalytics();
    }

    private void OnError(ErrorPacket error)
    {
        if (!_ignoredErrors.Contains(error.Type))
            ReloadView();
    }

    private void SendOpenTabAnalytics() =>
        _backOfficeAnalyticsManager.SendOpenWindow(
            GetOpenTabType(Model.ActiveContent),
            BackOfficeWindowSourceType.Lobby
        );

    private static BackOfficeWindowType GetOpenTabType(ClanContentType type)
    {
        switch (type)
        {
            case ClanContentType.ClanMain:
                return BackOfficeWindowType.ChatClan;
            case ClanContentType.CreateClan:
                return BackOfficeWindowType.CreateClan;
            case ClanContentType.SearchClan:
                return BackOfficeWindowType.SearchClan;
            default:
                // A type without a case is logged and still reported, as the clan chat.
                Log.NotImplementedException($"[{nameof(ClansTabMediator)}] the clan tab {type}");
                return BackOfficeWindowType.ChatClan;
        }
    }
}
