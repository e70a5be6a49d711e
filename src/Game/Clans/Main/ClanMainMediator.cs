/*
 * Drives the own clan's panel: it loads the clan's data through an OpenOwnClanAction, keeps it in
 * _info and hands it to the header, the chat and the chest. A load starts once the tab is both
 * selected and shown, in whichever order the two calls come. The data outlives hiding and is
 * dropped by a reload, a change of clan or UnMediate. Each of these paths must also stop a running
 * load, which TryToFinishAction does, so that a late answer cannot bring old data back.
 */
using System.Globalization;
using ClanPackets = Protocol.Packets.Clan;

namespace Game.UI.Windows;

/// <summary>
/// The own clan's panel. Its data is loaded once the player has selected the clans tab, and dropped whenever the own clan
/// changes, wherever the player is.
/// </summary>
public sealed class ClanMainMediator(ClanMainView target) : ClanBaseMediator<ClanMainView>(target)
{
    [Inject]
    private IInject _inject;

    [Inject]
    private GerbManager _gerbManager;

    [Inject]
    private ServerRequestManager _serverRequestManager;

    [Inject]
    private ActionManager _actionManager;

    [Inject]
    private NetConnection _netConnection;

    [Inject]
    private IWindowsManager _windowsManager;

    [Inject]
    private ClanManager _clanManager;

    /// <summary>
    /// Limits the subscription to the running load; ending it makes a later completion go unheard.
    /// </summary>
    private readonly SerialLifetime _loading = new();
    /// <summary>
    /// Both child mediators are null until Mediate has run.
    /// </summary>
    private ClanChatMediator? _chatMediator;
    private ClanChestMediator? _chestMediator;
    private OwnClanInfo? _info;
    private OpenOwnClanAction? _openOwnClanAction;
    /// <summary>
    /// Set by PostTabSelected and not cleared on hide, so later shows may load by themselves.
    /// </summary>
    private bool _isTabSelected;
    private bool _isTabShowed;

    public bool HasData => _info is not null;

    /// <summary>
    /// Clan events are heard for as long as the panel is mediated, hidden or not, while the info
    /// button is subscribed per show.
    /// </summary>
    public override void Mediate()
    {
        base.Mediate();
        _chatMediator = Hold(_inject.Injected(new ClanChatMediator(Target.ChatView)), Target.ChatView);
        _chestMediator = Hold(_inject.Injected(new ClanChestMediator(Target.ChestView)), Target.ChestView);
        _clanManager.CLAN_SHORT_INFO.Subscribe(WhileMediated, OnShortInfo);
        _clanManager.CLAN_ID_CHANGED.Subscribe(WhileMediated, OnClanIdChanged);
    }

    /// <summary>
    /// If the panel is shown before the tab is selected, nothing is loaded here and PostTabSelected
    /// does it. If the selection came first, the load starts here. Data already held is shown
    /// without a new request.
    /// </summary>
    protected override void OnShow()
    {
        base.OnShow();
        if (HasData)
            ShowContent();
        else if (_isTabSelected)
            LoadData();
        _isTabShowed = true;
        Target.INFO_CLICKED.Subscribe(WhileShown, OnInfoClicked);
    }

    public override void PostTabSelected()
    {
        base.PostTabSelected();
        if (_isTabShowed && !HasData)
            LoadData();
        _isTabSelected = true;
    }

    /// <summary>
    /// Does nothing while hidden or before the first data has arrived, so it does not restart a
    /// first load.
    /// </summary>
    public override void ReloadData()
    {
        base.ReloadData();
        if (!_isTabShowed || !HasData)
            return;

        _info = null;
        LoadData();
    }

    /// <summary>
    /// Keeps _info and leaves a running load alone, so the next show can use the result.
    /// </summary>
    protected override void OnHide()
    {
        base.OnHide();
        _isTabShowed = false;
    }

    public override void UnMediate()
    {
        base.UnMediate();
        // Must come before _info is cleared, because HasData reads it. The server is told only if
        // data was loaded and the connection is up.
        if (HasData && _netConnection.Connected)
            _serverRequestManager.ClanCloseTab();
        _info = null;
        TryToFinishAction();
    }

    private void LoadData()
    {
        if (!_clanManager.HasClan)
            return;

        // A load still running is ended first, so at most one is listened to.
        TryToFinishAction();
        Target.SetContentEnabled(false);
        var action = _openOwnClanAction = new OpenOwnClanAction();
        // The action is captured by the listener, so OnLoaded reads the result of the very action
        // that completed.
        action.COMPLETE.Subscribe(_loading.Current, isSuccess => OnLoaded(action, isSuccess));
        _actionManager.AddAction(action);
    }

    private void OnLoaded(OpenOwnClanAction action, bool isSuccess)
    {
        // After a failure _info stays null, so the next show or tab selection asks again.
        if (!isSuccess)
            return;

        _info = action.OwnClanInfo;
        TryToFinishAction();
        _chatMediator?.SetData(_info.Messages!, _info.OwnMember?.MemberInfo);
        _chestMediator?.SetData(_info.WideInfo!);
        ShowContent();
    }

    private void ShowContent()
    {
        // Needs the short info for the header; without it the panel stays as it was.
        if (_info?.ShortInfo is not { } shortInfo)
            return;

        Target.SetContentEnabled(true);
        Target.SetData(GetData(shortInfo));
        WantWhileShown(_chatMediator);
        WantWhileShown(_chestMediator);
    }

    private void TryToFinishAction()
    {
        // The subscription ends before the action is completed with false, so OnLoaded does not
        // hear of the cancelled load. With nothing running this is harmless and may be called
        // repeatedly.
        _loading.End();
        if (_openOwnClanAction is { IsComplete: false } running)
            running.Complete(false);
        _openOwnClanAction = null;
    }

    /// <summary>
    /// With 12 of 50 members online the second text is the localized word followed by ": 12/50".
    /// The grade becomes the header's rating.
    /// </summary>
    private ClanMainModel GetData(ClanPackets.ShortInfo info) =>
        new(
            _gerbManager.Get(info.Icon),
            info.Name,
            string.Format("{0}: {1}/{2}", Localize("online"), info.OnlineCount, info.MembersCount),
            info.Grade.ToString(CultureInfo.InvariantCulture)
        );

    private void OnShortInfo(ClanPackets.ShortInfo info)
    {
        // The stored copy is replaced too, or the next ShowContent would bring back the older
        // header.
        if (_info is not null)
            _info.ShortInfo = info;
        Target.SetData(GetData(info));
    }

    /// <summary>Another clan's chat must never show: the old clan's data goes at once, shown or not.</summary>
    private void OnClanIdChanged(int clanId)
    {
        // Cancel before clearing, so an answer for the old clan cannot refill _info. If the player
        // has no clan now, LoadData returns at once.
        TryToFinishAction();
        _info = null;
        if (_isTabShowed && _isTabSelected)
            LoadData();
    }

    private void OnInfoClicked()
    {
        // Passes on the id, grade and name already held; before the data is there a tap does
        // nothing.
        if (_info?.ShortInfo is { } info)
            _windowsManager.Open(WindowId.CLAN_INFO, new ClanInfoWindowData(info.ClanID, info.Grade, info.Name));
    }
}
