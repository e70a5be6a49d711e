/*
 * Ties the clan manager's packets and the player's input to the chat's model, which the views
 * draw. SetData swaps in a whole list and OnMessage takes one message; both run Process, which
 * extends the last row, adds one or drops the message, then trim, announce the change and start
 * the ticking. Tick ages the rows, and news of members rechecks the request buttons. Input goes
 * the other way: the field's listeners clean the text and write it back, or send it. Mediate must
 * come first, as it makes the bound model, and UnMediate ends the ticking.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Protocol.Classes.Clan;
using Protocol.Classes.Clan.Content;
using ClanPackets = Protocol.Packets.Clan;

namespace Game.UI.Windows;

/// <summary>
/// The clan chat. A member's texts merge into one row while its last row shows no age yet; rows age every minute, join
/// requests expire, and others' texts that arrive while the player reads older rows are counted as unseen.
/// </summary>
public sealed partial class ClanChatMediator(ClanChatView view) : MediatorBase
{
    public const int kMaxCharacters = 200;
    public const int kMaxMessagesCount = 100;
    public const int kUpdateTimeSeconds = 60;
    public const float kScrollAnimationTime = 0.3f;

    /// <summary>
    /// These get the green text and the "joined" sprites; any other type gets the red text and the
    /// "left" ones.
    /// </summary>
    private static readonly RotationType[] PositiveRotations =
    [
        RotationType.Accepted,
        RotationType.Joined,
        RotationType.JoinedByInvite,
        RotationType.Promoted,
    ];

    [Inject]
    private ITextNotificationManager _textNotificationManager;

    [Inject]
    private ILocalizationManager _localizationManager;

    [Inject]
    private ServerRequestManager _serverRequestManager;

    [Inject]
    private PlayerInfo _playerInfo;

    [Inject]
    private AvatarManager _avatarManager;

    [Inject]
    private ClanManager _clanManager;

    [Inject]
    private ITimer _timer;

    [Inject]
    private IWindowsManager _windowsManager;

    [Inject]
    private ISpriteManager _spriteManager;

    [Inject]
    private ClanRequestsManager _clanRequestsManager;

    [Inject]
    private GameParams _gameParams;

    private readonly SerialLifetime _ticking = new();
    private ClanChatModel _model = new();
    private MemberInfo? _ownInfo;
    /// <summary>
    /// One counter for the whole list, so the labels change together. A text that arrives 50
    /// seconds into the count is 10 seconds old at the next refresh and still shows nothing; its
    /// first age comes a minute later.
    /// </summary>
    private int _seconds;
    private int _membersCount;
    private int _maxMembersCount;

    public ClanChatModel Model => _model;

    public override void Mediate(object target)
    {
        base.Mediate(target);
        _model = new ClanChatModel { NoMessagesText = _localizationManager.Get("clan_chat_no_sms") };
        _model.Input.HintText = _localizationManager.Get("sms_text");
        // Clan packets are bound to this scope and not to WhileShown, so rows are still collected
        // while the chat is hidden. The input listeners in OnShow last only as long as it is
        // shown.
        var scope = WhileMediated;
        view.Bind(_model, scope);
        view.InputFieldView.Bind(_model.Input, scope);
        view.NewMessagesView.Bind(_model.NewMessages, scope);
        _clanManager.CLAN_MESSAGE.Subscribe(scope, OnMessage);
        _clanManager.MEMBER_INFO.Subscribe(scope, OnMemberInfo);
        _clanManager.CLAN_SHORT_INFO.Subscribe(scope, OnShortInfo);
        _maxMembersCount = _gameParams.GetParam(GameParamsKeys.MAX_CLAN_MEMBERS, 50);
    }

    protected override void OnShow()
    {
        view.InputFieldView.SetInputValidation(TextsUtilites.InputValidator);
        var scope = WhileShown;
        view.InputFieldView.MessageSent.Subscribe(scope, OnMessageSent);
        view.InputFieldView.MessageChanged.Subscribe(scope, OnMessageChanged);
        view.InputFieldView.MessageTyped.Subscribe(scope, OnMessageTyped);
        view.NewMessagesView.CLICKED.Subscribe(scope, OnNewMessagesClicked);
        view.REQUEST_CONFIRMED.Subscribe(scope, OnRequestConfirmed);
        view.ITEM_CLICKED.Subscribe(scope, OnItemClicked);
        view.SCROLLED_TO_MIN_HEIGHT.Subscribe(scope, SetNewMessagesActive);
        view.MESSAGE_SHOWN.Subscribe(scope, OnMessageShown);
    }

    protected override void OnHide() => Tweens.Kill(this);

    public override void UnMediate()
    {
        Hide();
        base.UnMediate();
        _ticking.End();
    }

    public void SetData(ClanPackets.Chat.List messages, MemberInfo? ownInfo)
    {
        // Set before the rows are made, because RequestRow asks AnswerRule, which reads the
        // player's role from here.
        _ownInfo = ownInfo;
        _model.Messages.Clear();
        foreach (var message in messages.Messages ?? [])
            Process(message);
        Trim();
        _model.SetChanged();
        StartTicking();
        SetNewMessagesActive(false);
    }

    /// <summary>The shown age: nothing under a minute, then minutes, hours and minutes, and "weeks" from a week on.</summary>
    public string AgeText(long seconds) =>
        seconds >= TimeFormatManager.SecondsInWeek ? _localizationManager.Get("weeks")
        : seconds >= 3600 ? TimeFormatManager.FormatDynamicTimer(seconds, 2)
        : seconds >= 60 ? TimeFormatManager.FormatDynamicTimer(seconds, 1)
        : "";

    /// <summary>What the field holds after a change: a long paste is cut and its white space runs made single.</summary>
    public static string CleanInput(string text, bool cursorAtTheTail) =>
        text.Length > kMaxCharacters ? WhiteSpace().Replace(text[..kMaxCharacters], " ")
        : cursorAtTheTail ? WhiteSpace().Replace(text, " ")
        : text;

    /// <summary>
    /// Takes in line breaks as well, so a cleaned "a\n\nb" becomes "a b" on one line.
    /// </summary>
    [GeneratedRegex(@"\s+")]
    private static partial Regex WhiteSpace();

    /// <summary>
    /// Returns true when a row was added, and false for a text merged into the last row or a
    /// message that gets no row. The caller has to call _model.SetChanged, since a merge changes a
    /// row without announcing it.
    /// </summary>
    private bool Process(Message message)
    {
        var owner = message.Owner;
        int ownerId = owner?.MemberID ?? 0;
        bool isContinuation = false;
        if (message.MessageType == MessageType.Normal && _model.Messages.LastOrDefault() is { } last)
        {
            isContinuation = last is ClanChatSimpleMessageModel && !last.IsDeleted && last.UserId == ownerId;
            // Compares labels, not seconds: ages of 5 and 40 both give "" and merge. Once the last
            // row shows an age, a fresh text no longer matches and starts a repeat row.
            if (isContinuation && AgeText(message.SendTime) == last.TimeText && last is ClanChatSimpleMessageModel text)
            {
                // The row keeps the Id and SendTime of its first message.
                text.Message += "\n" + TextOf(message);
                return false;
            }
        }

        // A request or notice whose content is of another class falls through to null, as does a
        // Deleted message, so none of them adds a row.
        ClanChatItemModel? row = message.MessageType switch
        {
            MessageType.Request when message.Content is Request request => RequestRow(request),
            MessageType.Rotation when message.Content is Rotation rotation => RotationRow(rotation, owner),
            MessageType.Normal => TextRow(message, owner, isContinuation),
            _ => null,
        };
        if (row is null)
            return false;

        row.Id = message.ID;
        // SendTime is an age in seconds and not a clock time; Tick adds one to it every second.
        row.SendTime = message.SendTime;
        row.TimeText = AgeText(message.SendTime);
        _model.Messages.Add(row);
        return true;
    }

    private static string TextOf(Message message) => (message.Content as Text)?.String ?? "";

    private ClanChatItemModel TextRow(Message message, MemberInfo? owner, bool isContinuation)
    {
        int ownerId = owner?.MemberID ?? 0;
        bool isOwn = ownerId == _playerInfo.UserId;
        // A repeat row shows just text and time, so the sender's name, avatar, role and level are
        // not looked up.
        if (isContinuation)
        {
            ClanChatSimpleMessageModel repeat = isOwn
                ? new ClanChatOwnRepeatMessageModel()
                : new ClanChatOtherRepeatMessageModel();
            repeat.Message = TextOf(message);
            repeat.UserId = ownerId;
            return repeat;
        }

        ClanChatMessageModel row = isOwn ? new ClanChatOwnMessageModel() : new ClanChatOtherMessageModel();
        row.Message = TextOf(message);
        row.Avatar = _avatarManager.GetIconAvatarByType(owner?.Icon, AvatarType.Square);
        row.PlayerName = owner?.Name ?? "";
        row.Role = _localizationManager.Get(_clanManager.GetRoleTextKey(owner?.Role ?? Role.None));
        row.Level = (owner?.Level ?? 0).ToString(CultureInfo.InvariantCulture);
        row.UserId = ownerId;
        return row;
    }

    /// <summary>
    /// UserId is the applicant's id, which is what accepting, rejecting and opening the profile
    /// need. The buttons start from the present AnswerRule, and RecheckRequests keeps them up to
    /// date.
    /// </summary>
    private ClanChatRequestModel RequestRow(Request request)
    {
        var row = new ClanChatRequestModel
        {
            PlayerName = request.Name,
            Rating = request.Rating.ToString(CultureInfo.InvariantCulture),
            Avatar = _avatarManager.GetIconAvatarByType(request.Avatar, AvatarType.Square),
            AcceptText = _localizationManager.Get("accept"),
            RejectText = _localizationManager.Get("reject"),
            Level = request.Level.ToString(CultureInfo.InvariantCulture),
            UserId = request.PlayerID,
        };
        (row.IsConfirmButtonsActive, row.ConfirmErrorText) = AnswerRule();
        return row;
    }

    private ClanChatRotationModel RotationRow(Rotation rotation, MemberInfo? owner)
    {
        bool isPositive = PositiveRotations.Contains(rotation.RotationType);
        string? key = rotation.RotationType switch
        {
            RotationType.Joined or RotationType.JoinedByInvite => "chat_clan_enter",
            RotationType.Leaved => "chat_clan_exit",
            RotationType.Promoted => "chat_clan_promote",
            RotationType.Demoted => "chat_clan_demote",
            RotationType.Accepted => "chat_clan_accept",
            RotationType.Removed => "chat_clan_kick",
            _ => null,
        };
        // An unknown type is logged and still gives a row, with an empty message.
        if (key is null)
            Log.NotImplementedException($"[{nameof(ClanChatMediator)}] the clan notice {rotation.RotationType}");
        // {0} is the member concerned and {1} the one who acted; a notice about oneself names only {0}.
        string message = key is null
            ? ""
            : string.Format(_localizationManager.Get(key), rotation.Name, owner?.Name ?? "");
        return new ClanChatRotationModel
        {
            Message = message,
            TextColor = isPositive ? ColorConstants.kClanChatGreenText : ColorConstants.kClanChatRedText,
            BackSprite = _spriteManager.GetSprite(isPositive ? "joined_clan_glow" : "left_clan_glow"),
            DecorSprite = _spriteManager.GetSprite(isPositive ? "joined_clan_decor" : "left_clan_decor"),
            UserId = owner?.MemberID ?? 0,
        };
    }

    /// <summary>
    /// The role is checked first, so a plain member, or a player whose info is missing, reads about
    /// the role even if the clan is full. For others, with a limit of 50, a count of 49 allows an
    /// answer and 50 gives the "full" error.
    /// </summary>
    private (bool IsActive, string Error) AnswerRule() =>
        (_ownInfo?.Role ?? Role.None) is Role.None or Role.Member
            ? (false, _localizationManager.Get("chat_clan_warrior_err"))
        : _membersCount < _maxMembersCount ? (true, "")
        : (false, _localizationManager.Get("error_clan_full"));

    /// <summary>
    /// Drops rows from the front, where the earliest added are: a list of 130 loses its first 30.
    /// </summary>
    private void Trim()
    {
        while (_model.Messages.Count > kMaxMessagesCount)
            _model.Messages.RemoveAt(0);
    }

    /// <summary>
    /// SetData and OnMessage both call this, and the check keeps them from subscribing Tick twice,
    /// which would age rows at double speed. The direct Tick hides requests that are already too
    /// old without a second's wait.
    /// </summary>
    private void StartTicking()
    {
        if (_ticking.IsActive)
            return;

        _timer.ONE_SECOND_TICK.Subscribe(_ticking.Current, Tick);
        Tick();
    }

    private void Tick()
    {
        // The ages shown change only at the minute's refresh, so a member's texts merge until their row shows an age.
        foreach (var row in _model.Messages)
            row.SendTime++;
        foreach (var request in _model.Messages.OfType<ClanChatRequestModel>())
        {
            // Checking IsDeleted first means that an expired request is announced once and not
            // every second.
            if (!request.IsDeleted && request.SendTime >= _clanRequestsManager.RequestActiveTime)
            {
                request.IsDeleted = true;
                request.SetChanged();
            }
        }

        if (++_seconds < kUpdateTimeSeconds)
            return;

        _seconds = 0;
        foreach (var row in _model.Messages.Where(row => !row.IsDeleted))
        {
            row.TimeText = AgeText(row.SendTime);
            row.SetChanged();
        }
    }

    private void OnMessage(ClanPackets.Chat.Message.Info info)
    {
        var message = info.Message;
        // A known Id is either a deletion or a repeated delivery; the latter is ignored, so no
        // message gets two rows.
        if (_model.Messages.FirstOrDefault(row => row.Id == message.ID) is { } existing)
        {
            if (message.MessageType == MessageType.Deleted)
            {
                // The row is hidden but stays in the list, where it still counts towards
                // kMaxMessagesCount.
                existing.IsDeleted = true;
                _model.SetChanged();
            }
            return;
        }

        bool isAdded = Process(message);
        Trim();
        _model.SetChanged();
        StartTicking();
        // A message without an owner counts as someone else's.
        bool isOthers = message.Owner is null || message.Owner.MemberID != _playerInfo.UserId;
        var unseen = _model.NewMessages;
        // A text merged into the last row gave isAdded as false, so it does not raise the count.
        if (isAdded && isOthers && view.IsScrolledToMinHeight && !unseen.MessageIds.Contains(message.ID))
        {
            unseen.MessageIds.Add(message.ID);
            unseen.Recount();
            unseen.IsActive = true;
            unseen.SetChanged();
        }
    }

    private void OnShortInfo(ClanPackets.ShortInfo info)
    {
        _membersCount = info.MembersCount;
        RecheckRequests();
    }

    private void OnMemberInfo(ClanPackets.Member.Info info)
    {
        _ownInfo = info.MemberInfo;
        RecheckRequests();
    }

    private void RecheckRequests()
    {
        var (isActive, error) = AnswerRule();
        foreach (var request in _model.Messages.OfType<ClanChatRequestModel>())
        {
            // Rows whose buttons would not switch on or off are skipped and not redrawn.
            if (request.IsDeleted || request.IsConfirmButtonsActive == isActive)
                continue;

            (request.IsConfirmButtonsActive, request.ConfirmErrorText) = (isActive, error);
            request.SetChanged();
        }
    }

    private void OnRequestConfirmed(ClanChatRequestModel row, bool isAccepted)
    {
        if (!row.IsConfirmButtonsActive)
            return;

        if (isAccepted)
            _serverRequestManager.AcceptPlayerRequestToClan(row.UserId);
        else
            _serverRequestManager.RejectPlayerRequestToClan(row.UserId);
        // Hides the request at once, without waiting for the server's reply.
        row.IsDeleted = true;
        row.SetChanged();
    }

    private void OnItemClicked(ClanChatItemModel row)
    {
        if (row.UserId != _playerInfo.UserId && _windowsManager.IsRegistered(WindowId.PROFILE))
            _windowsManager.ForceOpen(WindowId.PROFILE, new ProfileWindowData { PlayerId = row.UserId }, false);
    }

    private void OnMessageChanged(string text, bool cursorAtTheTail)
    {
        // A change elsewhere than at the end of a text within the limit is left alone, so a double
        // space made in the middle stays. A text of 205 characters is cut to 200 before its white
        // space is joined, and may end up shorter still.
        string result = CleanInput(text, cursorAtTheTail);
        // A clean text is not written back, so the model's InputText holds what was last put in
        // the field, not every keystroke.
        if (result == text)
            return;

        SetInputText(result);
    }

    private void OnMessageTyped(string text) => SetInputText(text.Trim());

    private void OnMessageSent(string text)
    {
        // The send button passes the field's text untrimmed, so blanks alone are caught here and
        // answered with a notice.
        text = text.Trim();
        if (text.Length == 0)
        {
            _textNotificationManager.NotifyError("sms_text");
            return;
        }

        _serverRequestManager.SendClanChatMessage(text);
        SetInputText("");
    }

    private void SetInputText(string text)
    {
        _model.Input.InputText = text;
        _model.Input.SetChanged();
    }

    private void SetNewMessagesActive(bool isActive)
    {
        var unseen = _model.NewMessages;
        unseen.IsActive = isActive;
        // Turning the notice off forgets the unseen ids; turning it on keeps those already
        // collected.
        if (!isActive)
        {
            unseen.MessageIds.Clear();
            unseen.Recount();
        }
        unseen.SetChanged();
    }

    private void OnMessageShown(long id)
    {
        var unseen = _model.NewMessages;
        // Most rows shown were never counted as unseen; Remove returns false for them and the
        // count stands.
        if (unseen.MessageIds.Remove(id))
            unseen.Recount();
    }

    private void OnNewMessagesClicked()
    {
        SetNewMessagesActive(false);
        // Stops an earlier scroll, so that two tweens do not both set ScrollPosition. SetOwner
        // lets this call and OnHide find the tween.
        Tweens.Kill(this);
        Tweens.Value(view.ScrollPosition, 0, kScrollAnimationTime, value => view.ScrollPosition = value).SetOwner(this);
    }
}
