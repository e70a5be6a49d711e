/*
 * Init opens the SDK once, SetUser names the player, and InitActions starts the set of actions
 * that listen to the game and call the Send methods spread over this partial class. The actions
 * are handed to the ActionManager to run, while _actions remembers them so that this class can
 * complete them on a restart, a new start-up or disposal. SDK calls made through TryCall turn an
 * exception into a log entry and a false result. SendWithSlots serves the events that carry a
 * list.
 */
using System.Globalization;

namespace Game.Managers;

/// <summary>Opens the analytics SDK, tells it who plays, and sends every analytics event. A failing SDK never stops the game.</summary>
public partial class BackOfficeAnalyticsManager : Manager
{
    public const string kAndroidPlatform = "Android";
    public const string kIOSPlatform = "iOS";
    public const string kOtherPlatform = "Other";
    public const string kAppId = "Quorvalendrake";
    public const string kAppIdTest = "QuorvalendrakeQA";

    private readonly List<ActionBase> _actions = [];

    [Inject]
    private ActionManager _actionManager;

    private bool _isAppOpenSended;
    private int _gameUserId;

    /// <summary>The player has paid real money since the process started.</summary>
    public bool IsDepositor { get; set; }

    public bool SendInAppPurchaseForShop { get; set; }

    public static string GetAnalyticsPlatform() =>
        Device.Current.Platform switch
        {
            RuntimePlatform.Android => kAndroidPlatform,
            RuntimePlatform.IOS => kIOSPlatform,
            _ => kOtherPlatform,
        };

    public override void Dispose()
    {
        base.Dispose();
        TryToCompleteActions();
    }

    public void Init() => BackOfficeAppOpenBase(Defines.PRODUCTION ? kAppId : kAppIdTest);

    public void BackOfficeAppOpenBase(string appId)
    {
        // The flag takes the result of the call, so a failed opening can be tried again by the
        // next call, while a successful one is not repeated.
        if (!_isAppOpenSended)
            _isAppOpenSended = TryCall(() => BackOffice.AppOpen(appId));
    }

    public void SetUser(int userId, bool isNewUser)
    {
        // Repeated calls for the same player do nothing, which keeps a new account from being
        // reported twice in a row. The field starts at 0, so an id of 0 is ignored until another
        // player has been set.
        if (userId == _gameUserId)
            return;

        Log.Info(Channel.BackOfficeAnalytics, $"SetUser -> userId: {userId}; isNewUser: {isNewUser}");
        _gameUserId = userId;
        // The SDK learns the id before the new account is reported, so that the event is sent with
        // the player already set.
        TryCall(() => BackOffice.GameUserId = Decimal(userId));
        if (isNewUser)
            SendNewUserCreated(DeviceUtilities.GetDeviceId(), userId, GetAnalyticsPlatform());
    }

    public void SetPushToken(string token)
    {
        Log.Info(Channel.BackOfficeAnalytics, "SetPushToken");
        TryCall(() => BackOffice.PushToken = token);
    }

    /// <summary>
    /// Starts the actions that watch the game, after every completed start-up. A set that is still running is completed
    /// first, so that no event is ever reported twice.
    /// </summary>
    public void InitActions()
    {
        TryToCompleteActions();
        AddAction(new BackOfficeBallanceAction());
        AddAction(new BackOfficeWindowsAction());
        AddAction(new BackOfficeFightStartAction());
        AddAction(new BackOfficeFightFinishAction());
        AddAction(new BackOfficeChestsAction());
        AddAction(new BackOfficeProductMovementAction());
        AddAction(new BackOfficeClanMovementAction());
        AddAction(new BackOfficeQuestsAction());
        AddAction(new BackOfficeFortuneAction());
    }

    public void AddAction(ActionBase action)
    {
        // Every action must be added through here: one given to the ActionManager directly would
        // not be found by TryToCompleteActions and would keep reporting beside the next set.
        _actions.Add(action);
        _actionManager.AddAction(action);
    }

    public void PrepareForRestart() => TryToCompleteActions();

    public void TryToCompleteActions()
    {
        // The filter is evaluated while the loop runs, so completing an action must not add to or
        // clear _actions, or the enumeration would throw. Actions that finished by themselves are
        // skipped, and the list is emptied afterwards so that a second call does nothing.
        foreach (var action in _actions.Where(action => !action.IsComplete))
            action.Complete(false);
        _actions.Clear();
    }

    public void Send(BaseBackOfficeAnalyticsEvent analyticsEvent) => analyticsEvent.BackOfficeSendEvent();

    public void Send(PreparedEvent analyticsEvent) => analyticsEvent.Send();

    public void SendProductMovement(ProductMovementInfo productMovementInfo)
    {
        TryCall(() => BackOffice.ProductMovement(productMovementInfo));
        // This is logged whether or not the SDK call succeeded; a failure shows up as an exception
        // logged just before it.
        Log.Info(Channel.BackOfficeAnalytics, $"ProductMovement -> {productMovementInfo.toCustomParams().Log()}");
    }

    internal static bool TryCall(Action call)
    {
        try
        {
            call();
            return true;
        }
        catch (Exception error)
        {
            Log.Exception(Channel.Error, error);
            return false;
        }
    }

    /// <summary>As <see cref="TryCall(Action)"/>, for a call that a static lambda makes with what it is given.</summary>
    internal static bool TryCall<TState>(TState state, Action<TState> call)
    {
        try
        {
            call(state);
            return true;
        }
        catch (Exception error)
        {
            Log.Exception(Channel.Error, error);
            return false;
        }
    }

    private static string Decimal(int number) => number.ToString(CultureInfo.InvariantCulture);

    private static string LowerCase(Enum member) => member.ToString().ToLowerInvariant();

    /// <summary>Fills the event's numbered parameters from the entries, counting from 1, and sends it.</summary>
    private void SendWithSlots<T>(
        BaseBackOfficeAnalyticsEvent analyticsEvent,
        IEnumerable<T> entries,
        Func<T, (string Key, int Value)[]> parametersOf
    )
    {
        // The entries are read once, here, so a lazy sequence is evaluated at this point and must
        // still be valid.
        foreach (var (index, entry) in entries.Index())
        {
            // The index counts from 0 and the names from 1: the third entry's "UnitId" becomes
            // "UnitId3". All parameters have to be set before Send, and with no entries the event
            // is sent with its fixed values alone.
            foreach (var (key, value) in parametersOf(entry))
                analyticsEvent.SetPropertyNameValue(key + Decimal(index + 1), value);
        }
        Send(analyticsEvent);
    }
}
