/*
 * Asks the support desk's pages over HTTP and keeps the latest answer of each kind. The public
 * request methods differ only in page, query and record type: all of them go through Send, which
 * builds and logs the address, and Receive, which parses the answer, stores it and calls back.
 * After Init, a one-second tick adds up the time and asks for the unread count once the interval
 * has passed; Change fires when the count differs from the last one. Marking a ticket as read
 * holds this polling back until the outcome is known, then asks for the count at once.
 */
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Game.Managers;

/// <summary>
/// The client of the support desk, a web service apart from the game server: each page is one GET whose query names the
/// player, and each answer one JSON object. Answers are read on the main thread. It also polls the number of tickets with
/// unread answers, which no screen shows.
/// </summary>
public sealed partial class SupportManager : Manager
{
    /// <summary>
    /// Used both to build the query and as the replacement text in WithoutKey. The pattern in
    /// KeyValue repeats it, so the two have to change together, or the key would no longer be found
    /// and cut from the logged address.
    /// </summary>
    private const string ServerKeyParameter = "&server_key=";

    /// <summary>
    /// The records declare public fields, which the serializer skips unless told otherwise; without
    /// this option they would come back holding only their defaults.
    /// </summary>
    private static readonly JsonSerializerOptions Json = new() { IncludeFields = true };

    [Inject]
    private ILocalizationManager _localizationManager;

    [Inject]
    private ITextNotificationManager _notificationManager;

    [Inject]
    private PlayerInfo _playerInfo;

    [Inject]
    private ITimer _timer;

    [Inject]
    private GameParams _gameParams;

    private readonly OneListener _change = new();
    /// <summary>
    /// Seconds gathered since the last timed check.
    /// </summary>
    private float _time;
    /// <summary>
    /// In seconds. The comparison is strict: with ticks exactly one second apart, a sum of 160
    /// still waits and the 161st tick asks.
    /// </summary>
    private readonly float _checkUnreadTickets = 160;
    /// <summary>
    /// Set while a readTicket request is under way; CheckUnReadTiketsCount does nothing meanwhile.
    /// </summary>
    private bool _stopCheckTickets;
    private bool _initialized;
    /// <summary>
    /// Null until the first tick, which therefore counts as one second.
    /// </summary>
    private DateTime? _lastTick;

    /// <summary>
    /// Starts at 0, so a first answer of 0 raises no Change.
    /// </summary>
    public int UnreadCount { get; private set; }

    public OneListener Change => _change;

    /// <summary>
    /// Like the other stored answers, this is null before the first answer and again after one that
    /// carries an error. A request that fails, or a body that can't be parsed, leaves the former
    /// value in place.
    /// </summary>
    public SetMessageListRecord? SetMessageList { get; private set; }
    public SetMessageRecord? SetMessage { get; private set; }
    public GetMessageRecord? GetMessage { get; private set; }
    public GetMessageListRecord? GetMessageList { get; private set; }
    public UnReadTiketCountRecord? UnReadTiketCount { get; private set; }
    public ReadTiketCountRecord? ReadTiketCount { get; private set; }
    public EstimateMessageRecord? EstimateMessage { get; private set; }

    /// <summary>The platform code sent as <c>social_id</c>.</summary>
    public static int ClientPlatform =>
        Device.Current.Platform switch
        {
            RuntimePlatform.Android => 5,
            RuntimePlatform.IOS => 7,
            _ => 0,
        };

    /// <summary>
    /// A repeated call returns early, so the tick isn't subscribed twice. Dispose clears the flag,
    /// which lets a later call subscribe again.
    /// </summary>
    public void Init()
    {
        if (_initialized)
            return;

        _initialized = true;
        _timer.ONE_SECOND_TICK.Subscribe(WhileAlive, OnOneSecondTick);
    }

    public override void Dispose()
    {
        _initialized = false;
        _change.RemoveAll();
        base.Dispose();
    }

    /// <summary>
    /// The ticket type goes out as its number, so FaqTypes.proposal is sent as type_id=2. If
    /// onNoAnswer is given, it is called in place of callback when no usable answer comes; an error
    /// reported by the desk itself still reaches callback, as null.
    /// </summary>
    public void SetMessageList_Request(
        FaqTypes answerType,
        string theme,
        string question,
        Action<SetMessageListRecord?> callback,
        Action? onNoAnswer = null
    ) =>
        Send(
            "setMessageList.php?",
            $"&type_id={(int)answerType}&title={theme}&message={question}",
            ("SetMessageList_Request", "SetMessageList_Response"),
            record => SetMessageList = record,
            callback,
            onNoAnswer
        );

    public void SetMessage_Request(
        int ticketId,
        string message,
        Action<SetMessageRecord?>? callback,
        Action? onNoAnswer = null
    ) =>
        Send(
            "setMessage.php?",
            $"&id={ticketId}&message={message}",
            ("SetMessage_Request", "SetMessage_Response"),
            record => SetMessage = record,
            callback,
            onNoAnswer
        );

    public void GetMessage_Request(int id, Action<GetMessageRecord?> callback) =>
        Send(
            "getMessage.php?",
            $"&id={id}",
            ("GetMessage_Request", "GetMessage_Response"),
            record => GetMessage = record,
            callback
        );

    /// <summary>
    /// Has no request name, so Send logs the address under the response name instead.
    /// </summary>
    public void GetMessageList_Request(Action<GetMessageListRecord?> callback) =>
        Send("getMessageList.php?", "", (null, "GetMessageList_Response"), record => GetMessageList = record, callback);

    /// <summary>
    /// Stops the count checks while the desk marks the ticket, then asks for a fresh count rather
    /// than waiting for the next timed check.
    /// </summary>
    public void ReadTicket_Request(int ticketId, Action<ReadTiketCountRecord?>? callback)
    {
        _stopCheckTickets = true;
        Send(
            "readTicket.php?",
            $"&id={ticketId}",
            ("ReadTicket_Request", "ReadTicket_Response"),
            record => ReadTiketCount = record,
            callback,
            whatever: () =>
            {
                // Runs after success, an error answer, a failed request or a missing address, so
                // none of these leaves polling switched off. The flag has to be cleared first,
                // because the check returns without asking while it is set.
                _stopCheckTickets = false;
                CheckUnReadTiketsCount();
            }
        );
    }

    public void EstimateMessage_Request(int messageId, int estimate, Action<EstimateMessageRecord?> callback) =>
        Send(
            "estimateMessage.php?",
            $"&id={messageId}&estimate={estimate}",
            ("EstimateMessage_Request", "EstimateMessage_Response"),
            record => EstimateMessage = record,
            callback
        );

    public void UnReadTiketCount_Request(Action<UnReadTiketCountRecord?> callback) =>
        Send(
            "unReadTiketCount.php?",
            "",
            ("UnReadTiketCount_Request", "UnreadTicketCount_Response"),
            record => UnReadTiketCount = record,
            callback
        );

    public void CheckUnReadTiketsCount()
    {
        if (!_stopCheckTickets)
            UnReadTiketCount_Request(UnReadTiketCount_Callback);
    }

    /// <summary>The address of a page up to and including the query that names the player.</summary>
    private string GetBaseValues(string page)
    {
        string host = _gameParams.GetParam(GameParamsKeys.SUPPORT_SERVER_URL, "");
        // The port setting is read only in production, with 80 as its fallback; other builds use
        // 89.
        string port = Defines.PRODUCTION ? _gameParams.GetParam(GameParamsKeys.SUPPORT_SERVER_PORT, "80") : "89";
        // Spaces become plus signs, as in form encoding. A real plus has already been escaped by
        // then, so the two stay distinct: "A B+C" gives "A+B%2BC".
        string name = Uri.EscapeDataString(_playerInfo.UserName ?? "").Replace("%20", "+", StringComparison.Ordinal);
        // The page name passed in ends with a question mark, so the first pair has no ampersand
        // and each later one starts with it. The parameters that Send appends must start with one
        // too, or be empty. Escaping turns an ampersand within the key into %26, so KeyValue's
        // match covers the key's whole value.
        return string.Concat(
            $"{host}:{port}/{page}",
            $"viewer_id={_playerInfo.UserId}",
            $"{ServerKeyParameter}{Uri.EscapeDataString(_playerInfo.SupportKey ?? "")}",
            $"&social_id={ClientPlatform}",
            $"&game_id={_gameParams.GetParam(GameParamsKeys.SUPPORT_GAME_ID, 6)}",
            $"&user_id={_playerInfo.UserId}",
            $"&firstName={name}",
            "&lastName=",
            $"&isDonator={(_playerInfo.IsDepositor ? "True" : "False")}",
            $"&clientVersion={Uri.EscapeDataString(Application.Version)}",
            $"&language={Uri.EscapeDataString(_localizationManager.Language)}",
            $"&deviceName={Uri.EscapeDataString(Device.Current.Model)}"
        );
    }

    /// <summary>Whether the key, which travels in the query, stays on this computer or on an encrypted connection.</summary>
    private static bool IsPrivate(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address)
        && (address.IsLoopback || address.Scheme == Uri.UriSchemeHttps);

    /// <summary>
    /// Exactly one of callback and onNoAnswer is used for an outcome, while whatever follows every
    /// outcome. The names serve the log, and the response name also selects the branch in
    /// LogFailure.
    /// </summary>
    private void Send<T>(
        string page,
        string parameters,
        (string? Request, string Response) names,
        Action<T?> store,
        Action<T?>? callback,
        Action? onNoAnswer = null,
        Action? whatever = null
    )
        where T : class
    {
        string url = GetBaseValues(page) + parameters;
        string shown = WithoutKey(url);
        if (_gameParams.GetParam(GameParamsKeys.SUPPORT_SERVER_URL, "") is "")
        {
            // The server's parameters name no support desk, so there is nowhere to ask.
            Log.Warning(Channel.Support, $"[SupportManager][{names.Response}] has no address to send to");
            // Here the callbacks run before Send returns, unlike those of a request that is sent.
            // The order is the same as in Receive: the failure first, whatever last.
            Failed(callback, onNoAnswer);
            whatever?.Invoke();
            return;
        }
        if (!IsPrivate(url))
            Log.Warning(Channel.Support, $"[SupportManager][{names.Response}] the key goes unencrypted to {shown}");

        var request = GetHTTPRequest(url);
        if (names.Request is { } requestName)
            Log.Info(Channel.Support, $"[SupportManager][{requestName}] WebRequest {page}: {shown}");
        else
            Log.Info(Channel.Support, $"[SupportManager][{names.Response}]; URI: {shown}");
        request.OnDone(done => Receive(done, names.Response, shown, store, callback, onNoAnswer, whatever));
    }

    /// <summary>
    /// Reports that no usable answer came. A caller without onNoAnswer gets null through callback,
    /// which it can't tell from an error sent by the desk; with neither given, nothing happens.
    /// </summary>
    private static void Failed<T>(Action<T?>? callback, Action? onNoAnswer)
        where T : class
    {
        if (onNoAnswer is not null)
            onNoAnswer();
        else
            callback?.Invoke(null);
    }

    private void Receive<T>(
        WebRequest request,
        string name,
        string shown,
        Action<T?> store,
        Action<T?>? callback,
        Action? onNoAnswer,
        Action? whatever
    )
        where T : class
    {
        // The finally block lets whatever run on the early returns too, and when a callback
        // throws.
        try
        {
            // Only status 0 counts as no answer. Any other status, such as 404, goes on to the
            // body, and an HTML error page then ends in the JsonException branch.
            if (request.StatusCode == 0)
            {
                LogFailure(name, request.Error ?? "");
                Failed(callback, onNoAnswer);
                return;
            }

            string body = request.Text;
            T? record;
            try
            {
                // An error from the desk counts as an answer: HasError shows its text, and the
                // null record is stored and passed to callback, not to onNoAnswer.
                record = HasError(body) ? null : JsonSerializer.Deserialize<T>(body, Json);
            }
            catch (JsonException exception)
            {
                Log.Error(
                    Channel.Support,
                    $"[SupportManager][{name}] Exception: {exception.Message}; body: {body}; URI: {shown}"
                );
                Failed(callback, onNoAnswer);
                return;
            }

            // Stored before the callback, so that the callback can already read the matching
            // property.
            store(record);
            callback?.Invoke(record);
            Log.Info(Channel.Support, $"[SupportManager][{name}] downloadHandler: {body}");
        }
        finally
        {
            whatever?.Invoke();
        }
    }

    /// <summary>
    /// The cases must match the response names passed by the request methods; a renamed one would
    /// fall to the default. Only a failure to open a new ticket is logged as an error.
    /// </summary>
    private static void LogFailure(string routine, string error)
    {
        switch (routine)
        {
            case "SetMessageList_Response":
                Log.Error(Channel.Support, $"[Support Manager] HTTPRequest Error: {error}");
                break;
            case "GetMessageList_Response":
                Log.Info(Channel.Support, $"[SupportManager][GetMessageList_Response]HTTPRequest Error: {error}");
                break;
            default:
                Log.Info(Channel.Support, $"[SupportManager][{routine}] HTTPRequest Error: {error}");
                break;
        }
    }

    /// <summary>An answer <c>{"error": key}</c> is shown as the key's text.</summary>
    private bool HasError(string json)
    {
        JsonElement root;
        try
        {
            using var document = JsonDocument.Parse(json);
            // An element can't be read once its document is disposed, which happens at the end of
            // this block; the clone outlives it.
            root = document.RootElement.Clone();
        }
        catch (JsonException)
        {
            // Not reported here: Receive parses the same text next, and its own handler logs the
            // failure.
            return false;
        }

        // The kind is tested first because TryGetProperty throws on anything but an object. An
        // "error" that is null counts as no error.
        if (
            root.ValueKind != JsonValueKind.Object
            || !root.TryGetProperty("error", out var error)
            || error.ValueKind == JsonValueKind.Null
        )
            return false;

        // A value that isn't a string is looked up by its raw JSON text, so {"error": 5} asks for
        // the text of key "5".
        string key = error.ValueKind == JsonValueKind.String ? error.GetString() ?? "" : error.GetRawText();
        _notificationManager.NotifyError(_localizationManager.Get(key));
        return true;
    }

    /// <summary>
    /// Empties the key's value for the log and leaves the rest:
    /// "&amp;server_key=abc&amp;social_id=5" becomes "&amp;server_key=&amp;social_id=5".
    /// </summary>
    private static string WithoutKey(string url) => KeyValue().Replace(url, ServerKeyParameter);

    /// <summary>Creates the request and sends it at once.</summary>
    private WebRequest GetHTTPRequest(string url) =>
        WebRequest.Get(
            url,
            new WebOptions
            {
                // The player waits on the answer, which no setting of the server lets outlast the silence limit.
                Timeout = TimeSpan.FromSeconds(
                    Math.Clamp(
                        _gameParams.GetParam(GameParamsKeys.HOST_PING_TIMEOUT, 10),
                        1,
                        (int)AwaitedAnswer.Limit.TotalSeconds
                    )
                ),
                DisableCache = true,
            }
        );

    /// <summary>
    /// Adds the clock time that has really passed, not one second per call, so a gap of 200 seconds
    /// between two ticks leads to a check on the second.
    /// </summary>
    private void OnOneSecondTick()
    {
        var now = Time.UtcNow;
        _time += _lastTick is { } last ? (float)(now - last).TotalSeconds : 1;
        _lastTick = now;
        if (_time <= _checkUnreadTickets)
            return;

        // Reset even if the check is being held back, so the next timed try comes a full interval
        // later.
        _time = 0;
        CheckUnReadTiketsCount();
    }

    /// <summary>
    /// A failed request, an error answer or a missing inner object all end here without touching
    /// UnreadCount.
    /// </summary>
    private void UnReadTiketCount_Callback(UnReadTiketCountRecord? record)
    {
        if (record?.unReadTiketCount is not { } answer)
            return;

        // An answer that lacks the status key also lands here, since the field then keeps its
        // default of 0.
        if (answer.status == 0)
        {
            Log.Error(Channel.Support, "[SupportManager][UnReadTiketCount_Callback] error status in server response");
            return;
        }

        if (answer.count == UnreadCount)
            return;

        // Set before the event, so that listeners read the new count.
        UnreadCount = answer.count;
        _change.Invoke();
        Log.Info(Channel.Support, $"[SupportManager][UnReadTiketCount_Callback] UnreadCount: {UnreadCount}");
    }

    [GeneratedRegex("&server_key=[^&]*")]
    private static partial Regex KeyValue();
}
