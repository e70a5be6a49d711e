/*
 * Loads a clan when the window shows and turns the server's reply into two models: the clan with
 * its members, and the player's pending request to join. Load shows what the opener knew and asks
 * the server; OnClanInfo fills in the rest and starts a one-second countdown if a request is
 * pending. Button clicks send server requests, some after a confirmation, and a clan error or a
 * changed clan id loads again. Roles and rights are worked out from the last accepted reply in
 * _info.
 */
using System.Globalization;
using Protocol.Packets;
using ClanPackets = Protocol.Packets.Clan;

namespace Game.UI.Windows;

/// <summary>
/// Shows one clan, which it asks the server for at every show. From here a player without a clan joins it or asks to, a
/// member leaves, and the leadership edits the clan and promotes, demotes and excludes members.
/// </summary>
public sealed class ClanInfoWindowMediator : BaseWindowMediator<ClanInfoWindowView, ClanInfoWindowData>
{
    public const int NUM_PRIZE_PLACES = 3;

    [Inject]
    private ILocalizationManager _localizationManager;

    [Inject]
    private ClanManager _clanManager;

    [Inject]
    private ClanRequestsManager _clanRequestsManager;

    [Inject]
    private ServerRequestManager _serverRequestManager;

    [Inject]
    private GerbManager _gerbManager;

    [Inject]
    private ISpriteManager _spriteManager;

    [Inject]
    private PlayerInfo _playerInfo;

    [Inject]
    private AvatarManager _avatarManager;

    [Inject]
    private GameParams _gameParams;

    [Inject]
    private RegionMap _regionMap;

    [Inject]
    private ITextNotificationManager _textNotificationManager;

    [Inject]
    private IMenuManager _menuManager;

    [Inject]
    private InputManager _inputManager;

    [Inject]
    private ITimer _timer;

    /// <summary>
    /// Ended and renewed apart from the window: _ticking holds the countdown's subscription, _menu
    /// those of the latest member menu.
    /// </summary>
    private readonly SerialLifetime _ticking = new();
    private readonly SerialLifetime _menu = new();
    private ClanInfoWindowModel _model = new();
    private ClanInfoRequestModel _requestModel = new();
    private ClanPackets.Info? _info;
    private ClanInfoMenuData? _menuData;

    private int MaxMembers => _gameParams.GetParam(GameParamsKeys.MAX_CLAN_MEMBERS, 50);

    /// <summary>
    /// False until a reply has been accepted, so no right is granted before the clan is known.
    /// </summary>
    private bool IsOwnClan => _info is not null && _info.ClanID == _clanManager.OwnClanId;

    /// <summary>
    /// Looked up among the shown clan's members. In another clan it comes out as Member, whatever
    /// the player's rank at home.
    /// </summary>
    private Role OwnRole => RoleOf(_playerInfo.UserId);

    public override void ShowStart()
    {
        base.ShowStart();
        _model = new ClanInfoWindowModel();
        _requestModel = new ClanInfoRequestModel();
        Target.EDIT_CLICK.Subscribe(UntilHideStarts, OnEditClick);
        Target.JOIN_CLICK.Subscribe(UntilHideStarts, OnJoinClick);
        Target.LEAVE_CLICK.Subscribe(UntilHideStarts, OnLeaveClick);
        Target.ITEM_CLICK.Subscribe(UntilHideStarts, OnItemClick);
        Target.CLAN_ID_CLICK.Subscribe(UntilHideStarts, OnTagClick);
        // Subscribed before Load sends the request at the end of this method, so the reply finds
        // its listener.
        _clanManager.CLAN_INFO.Subscribe(UntilHideStarts, OnClanInfo);
        _clanManager.ERROR.Subscribe(UntilHideStarts, OnError);
        // Joining or leaving changes which buttons apply, so the clan is fetched again.
        _clanManager.CLAN_ID_CHANGED.Subscribe(UntilHideStarts, _ => Load());
        Target.Bind(_model, UntilHideStarts);
        Target.RequestView.Bind(_requestModel, UntilHideStarts);
        Load();
    }

    public override void HideStart()
    {
        base.HideStart();
        // DropMenu just detaches the handlers; the menu itself has to be hidden separately.
        DropMenu();
        _menuManager.Hide(MenuId.ClanInfoMenu);
        _ticking.End();
    }

    private void Load()
    {
        // The countdown stops while the content is hidden; OnClanInfo starts it again if time is
        // left.
        _ticking.End();
        _model.ClanName = Data.Name;
        _model.ClanRating = Data.Grade.ToString(CultureInfo.InvariantCulture);
        _model.IsContentEnabled = false;
        _model.SetChanged();
        _serverRequestManager.GetClan(Data.ClanId);
    }

    private void OnClanInfo(ClanPackets.Info info)
    {
        // CLAN_INFO isn't tied to this window's request, so replies about other clans are passed
        // over.
        if (info.ClanID != Data.ClanId)
            return;

        _info = info;
        _model.IsContentEnabled = true;
        _model.ClanName = info.Name;
        // The rating stays the opener's even after the reply, while the name is replaced by the
        // server's.
        _model.ClanRating = Data.Grade.ToString(CultureInfo.InvariantCulture);
        _model.ClanDescription = info.Description;
        _model.GerbIcon = _gerbManager.Get(info.Icon);
        FillMembers(info);
        var members = info.Members ?? [];
        _model.TypeLabel = Localize("type");
        _model.TypeValue = Localize(_clanManager.GetClanTypeTextKey(info.Type));
        _model.RatingLabel = Localize("clans_population_needed");
        _model.RatingValue = PriceFormat.FormatWhite(info.Requirement);
        _model.TagLabel = Localize("clans_tag");
        _model.TagValue = info.Tag;
        _model.DonateLabel = Localize("clans_donate_week");
        // Added up as long: 50 members with 50,000,000 each make 2,500,000,000, more than an int
        // holds.
        _model.DonateValue = PriceFormat.FormatWhite(members.Sum(member => (long)member.Donated));
        _model.CountryLabel = Localize("clan_region_select");
        // A region that the map doesn't know gets a text of its own in place of a name.
        _model.CountryValue = _regionMap.GetRegion(info.Region) is { } region
            ? Localize(_regionMap.GetName(region))
            : Localize("clan_region_unknown");
        _model.MembersLabel = Localize("players");
        _model.MembersValue = string.Format("{0}/{1}", members.Length, MaxMembers);

        _model.EditButtonText = Localize("edit");
        // Compares roles by their order in the enum, so whoever ranks above Elder may edit, in the
        // player's own clan.
        _model.EditButtonEnable = IsOwnClan && OwnRole > Role.Elder;
        _model.LeaveButtonText = Localize("clan_leave");
        _model.LeaveButtonEnable = IsOwnClan;
        // A pending request takes the join button's place. Open clans have none, so there the
        // button depends on the player having no clan.
        _model.JoinButtonEnable = !_clanManager.HasClan && !HasLiveRequest();
        _model.JoinButtonText = Localize(info.Type == ClanType.Open ? "join" : "join_invite");
        // Runs before HasButtonsContent is worked out, which reads the RequestSendEnable set here.
        UpdateRequest();
        _model.HasButtonsContent =
            _model.EditButtonEnable
            || _model.LeaveButtonEnable
            || _model.JoinButtonEnable
            || _requestModel.RequestSendEnable;
        _requestModel.SetChanged();
        _model.SetChanged();
        // TimeLeft is 0 for a player with a clan, so no countdown starts for them.
        if (_requestModel.TimeLeft > 0)
            StartTicking();
    }

    private void FillMembers(ClanPackets.Info info)
    {
        // The same model is refilled at every reply; without this the members would be listed
        // twice.
        _model.Items.Clear();
        // The sort is stable: members with equal rating keep the server's order and still get
        // places of their own.
        var ordered = (info.Members ?? []).OrderByDescending(member => member.Grade);
        foreach (var (index, member) in ordered.Index())
        {
            int place = index + 1;
            bool isMe = member.MemberInfo.MemberID == _playerInfo.UserId;
            // Online is 0 for a member who is present; otherwise its size, whatever the sign, is
            // shown as the time away. Places 1 to 3 get a medal, and the player's own row a
            // background of its own.
            _model.Items.Add(
                new ClanInfoItemModel
                {
                    PlayerId = member.MemberInfo.MemberID,
                    PlayerName = member.MemberInfo.Name,
                    Position = place.ToString(CultureInfo.InvariantCulture),
                    Rating = member.Grade.ToString(CultureInfo.InvariantCulture),
                    ClanRole = Localize(_clanManager.GetRoleTextKey(member.MemberInfo.Role)),
                    HasMedal = place <= NUM_PRIZE_PLACES,
                    MedalIconImage =
                        place <= NUM_PRIZE_PLACES ? _spriteManager.GetSprite(GUIConstants.TOP_ICON(place)) : null,
                    BackImage = _spriteManager.GetSprite(
                        isMe ? GUIConstants.TOP_MY_PLACE_BACK : GUIConstants.TOP_BACK(place)
                    ),
                    Icon = _avatarManager.GetIconAvatarByType(member.MemberInfo.Icon, AvatarType.Square),
                    IsOnline = member.Online == 0,
                    OnlineText = Localize("online"),
                    OfflineText = TimeFormatManager.FormatWithRestriction(Math.Abs(member.Online)),
                    DonateLabel = Localize("clans_donate_week"),
                    DonateValue = PriceFormat.FormatWhite(member.Donated),
                }
            );
        }
    }

    /// <summary>
    /// False until a reply has come, since the clan's type decides whether requests count.
    /// </summary>
    private bool HasLiveRequest() =>
        _info is { } info && info.Type != ClanType.Open && _clanRequestsManager.HasRequestForClan(info.ClanID);

    private void UpdateRequest()
    {
        // Falls back to the opener's id while no reply has been accepted.
        int clanId = _info?.ClanID ?? Data.ClanId;
        int left = _clanRequestsManager.GetRequestTime(clanId);
        _requestModel.RequestSendText = string.Format(
            "{0} {1}",
            Localize("clan_request_sent"),
            TimeFormatManager.FormatDynamicTimer(left, 2)
        );
        // Zero for a player who has a clan, which makes the next Tick end the countdown.
        _requestModel.TimeLeft = _clanManager.HasClan ? 0 : left;
        _requestModel.RequestSendEnable = !_clanManager.HasClan && HasLiveRequest();
    }

    private void StartTicking()
    {
        // Ends an earlier countdown first, or two subscriptions would tick side by side.
        _ticking.End();
        _timer.ONE_SECOND_TICK.Subscribe(_ticking.Current, Tick);
        // Ticks once at once, so the time appears without a second's wait.
        Tick();
    }

    private void Tick()
    {
        UpdateRequest();
        // At the end of the countdown the request is forgotten and the join button comes back,
        // unless the player has a clan by now.
        if (_requestModel.TimeLeft <= 0)
        {
            _ticking.End();
            _clanRequestsManager.Remove(Data.ClanId);
            _model.JoinButtonEnable = !_clanManager.HasClan;
            _model.HasButtonsContent = true;
            _model.SetChanged();
            // UpdateRequest ran before the request was removed and may have left this true.
            _requestModel.RequestSendEnable = false;
        }
        _requestModel.SetChanged();
    }

    private void OnError(ErrorPacket error)
    {
        // A clan that no longer exists leaves nothing to show. Any other error loads again, so the
        // window returns to the server's state.
        if (error.Type == ErrorType.CLAN_NOT_EXISTS)
            Close();
        else
            Load();
    }

    /// <summary>
    /// Checks type, room and rating in that order and names the first obstacle. An invite clan then
    /// gets a request and the window stays open; an open clan is joined and the window closes.
    /// </summary>
    private void OnJoinClick()
    {
        if (_info is not { } info)
            return;

        if (info.Type == ClanType.Closed)
        {
            _textNotificationManager.NotifyError("join_close_error");
            return;
        }

        // With a limit of 50, a clan of 49 passes and one of 50 is refused. A missing member list
        // counts as 0.
        if ((info.Members?.Length ?? 0) >= MaxMembers)
        {
            _textNotificationManager.NotifyError("clan_request_error_full");
            return;
        }

        // Equal is enough: with a requirement of 500, a rating of 499 is refused and 500 passes.
        if (_playerInfo.Rating < info.Requirement)
        {
            _textNotificationManager.NotifyError("clan_request_error_rating");
            return;
        }

        if (info.Type == ClanType.Invite)
        {
            // Recorded before UpdateRequest and StartTicking, which read the remaining time from
            // this manager.
            _clanRequestsManager.Add(info.ClanID);
            _serverRequestManager.SendPlayerRequestToClan(info.ClanID);
            _model.JoinButtonEnable = false;
            UpdateRequest();
            _requestModel.RequestSendEnable = true;
            _model.HasButtonsContent = true;
            _model.SetChanged();
            _requestModel.SetChanged();
            StartTicking();
            return;
        }

        _serverRequestManager.ClanJoin(info.ClanID);
        Close();
    }

    private void OnLeaveClick()
    {
        bool isLeader = OwnRole == Role.Leader;
        int count = _info?.Members?.Length ?? 0;
        // A leader sees one text when alone and another while members remain; everybody else gets
        // the plain one. Confirming sends the same request in the three cases.
        string message =
            !isLeader ? "clan_leave_text"
            : count <= 1 ? "clan_leave_last_error"
            : "clan_leave_lead_error";
        Confirm(
            "clan_leave_up",
            message,
            () =>
            {
                _serverRequestManager.ClanLeave();
                Close();
            },
            closeAsBack: true
        );
    }

    private void OnEditClick()
    {
        // Nothing opens before the reply, because the edit window is given the whole clan info.
        if (_info is { } info)
            _windowsManager.ForceOpen(WindowId.CLAN_EDIT, new ClanEditWindowData(info), false);
    }

    private void OnTagClick()
    {
        if (_info is null)
            return;

        Clipboard.Text = _info.Tag ?? "";
        _textNotificationManager.NotifyInfo("clan_tag_copy");
    }

    private void OnItemClick(int playerId, float positionY)
    {
        // Detaches the previous menu's handlers, or a click could still act for the member chosen
        // before.
        DropMenu();
        var pointer = _inputManager.ScreenPosition;
        // The menu takes its horizontal place from the pointer and its vertical one from the
        // clicked row.
        var world = CameraHelper.UICamera.ScreenToWorldPoint(pointer);
        var member = MemberOf(playerId);
        var role = member?.MemberInfo.Role ?? Role.Member;
        // The comparison is strict: a player can't manage an equal, a superior or themselves, nor
        // somebody missing from the last reply.
        bool canManage = IsOwnClan && member is not null && role < OwnRole && playerId != _playerInfo.UserId;
        // The arrow depends on the half of the screen: at a width of 1920, x = 960 gives Right and
        // 959 gives Left. Excluding is offered for a plain Member, the role from which OnDemote
        // excludes.
        var data = new ClanInfoMenuData
        {
            PlayerId = playerId,
            Position = new Vector2(world.X, positionY),
            ArrowType = pointer.X >= Screen.Width / 2f ? ClanInfoMenuArrowType.Right : ClanInfoMenuArrowType.Left,
            IsProfileEnabled = _windowsManager.IsRegistered(WindowId.PROFILE),
            IsPromoteEnabled = canManage,
            IsDemoteEnabled = canManage,
            IsExclude = canManage && role == Role.Member,
        };
        _menuData = data;
        // The handlers hang on the menu's own lifetime and are attached before it is shown.
        data.DemoteClicked.Subscribe(_menu.Current, OnDemote);
        data.ProfileClicked.Subscribe(_menu.Current, OnProfile);
        data.PromoteClicked.Subscribe(_menu.Current, OnPromote);
        _menuManager.Show(MenuId.ClanInfoMenu, data);
    }

    private void OnProfile(int playerId)
    {
        _menuManager.Hide(MenuId.ClanInfoMenu);
        if (_windowsManager.IsRegistered(WindowId.PROFILE))
            _windowsManager.ForceOpen(WindowId.PROFILE, new ProfileWindowData { PlayerId = playerId }, false);
    }

    private void OnPromote(int playerId)
    {
        _menuManager.Hide(MenuId.ClanInfoMenu);
        // A leader who promotes a coleader is asked with a different text; the request sent is the
        // same.
        string message =
            RoleOf(playerId) == Role.Coleader && OwnRole == Role.Leader
                ? "clan_promote_text_lead"
                : "clan_promote_text";
        Confirm(
            "clan_promote_up",
            message,
            () => _serverRequestManager.ClanMemberPromote(playerId),
            closeAsBack: false
        );
    }

    private void OnDemote(int playerId)
    {
        _menuManager.Hide(MenuId.ClanInfoMenu);
        // Demoting a plain Member is presented as exclusion. The server gets the same demote call
        // either way, so the texts must follow the role.
        bool isExclude = RoleOf(playerId) == Role.Member;
        Confirm(
            isExclude ? "clan_exclude_confirm_up" : "clan_demote_up",
            isExclude ? "clan_exclude_confirm" : "clan_demote_text",
            () => _serverRequestManager.ClanMemberDemote(playerId),
            closeAsBack: false
        );
    }

    /// <summary>
    /// Takes text keys, not localized text. The callback runs on confirmation, so nothing is sent
    /// to the server before that.
    /// </summary>
    private void Confirm(string title, string message, ConfirmationWindowCallback callback, bool closeAsBack) =>
        _windowsManager.ForceOpen(
            WindowId.CONFIRMATION,
            ConfirmationWindowData.CreateConfirmData(
                title,
                message,
                callback,
                goBackAfterConfirmation: true,
                blocking: false,
                closeAsBack: closeAsBack
            ),
            false
        );

    /// <summary>
    /// Null before the first reply and for a player who isn't in the shown clan; callers must allow
    /// for both.
    /// </summary>
    private ClanPackets.Member.Info? MemberOf(int playerId) =>
        (_info?.Members ?? []).FirstOrDefault(member => member.MemberInfo.MemberID == playerId);

    /// <summary>A player who is not among the members counts as a Member.</summary>
    private Role RoleOf(int playerId) => MemberOf(playerId)?.MemberInfo.Role ?? Role.Member;

    private void DropMenu()
    {
        _menu.End();
        _menuData = null;
    }

    private string Localize(string key) => _localizationManager.Get(key);
}
