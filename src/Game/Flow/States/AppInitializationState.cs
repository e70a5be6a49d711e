/*
 * Queues the loading steps in Do, each with a listener on its completion, and uses OnStepComplete
 * as the point where they join. Control passes that point only when no step is left open; then
 * StartServices runs and the state switches to the match or the lobby. Dispose closes the steps
 * that were begun but not finished, in case the state ends early.
 */
namespace Game.States;

/// <summary>Runs the five loading steps side by side, then starts the services that need their results.</summary>
public sealed class AppInitializationState : AppActionState
{
    /// <summary>
    /// The order counts. The lobby step subscribes to the configuration before the server step
    /// requests it, and the main bundle step fetches the manifest before the fonts step is queued.
    /// </summary>
    private readonly ActionBase[] _actions =
    [
        new LoadLobbyDataAction(),
        new LoadServerDataAction(),
        new LoadMainBundleAction(),
        new LoadFontsBundleAndLocalizationAction(),
        new PrepareWindowsAction(),
    ];

    [Inject]
    private PlayerInfo _playerInfo;

    [Inject]
    private ExperienceMap _experienceMap;

    [Inject]
    private LinkedPlatformManager _linkedPlatformManager;

    [Inject]
    private PlayServiceManager _playServiceManager;

    [Inject]
    private FacebookServiceManager _facebookServiceManager;

    [Inject]
    private AdsManager _adsManager;

    [Inject]
    private TutorialManager _tutorialManager;

    [Inject]
    private SupportManager _supportManager;

    [Inject]
    private BackOfficeAnalyticsManager _backOfficeAnalyticsManager;

    [Inject]
    private LocalNotificationHookerManager _localNotificationHookerManager;

    [Inject]
    private AnimationParserManager _animationParserManager;

    [Inject]
    private CampaignManager _campaignManager;

    [Inject]
    private PurchaseManager _purchaseManager;

    /// <summary>An offline run has nowhere to fetch bundles from.</summary>
    public static bool LoadBundle => !Defines.OFFLINE_MODE;

    public override bool Do()
    {
        _linkedPlatformManager.InitLinkedPlatformManager();
        _playServiceManager.InitPlayServiceManager();
        _facebookServiceManager.InitFacebookServiceManager();
        _adsManager.Init();

        // A step that fails at once ends this state, and those after it must then not start.
        foreach (var action in _actions.TakeWhile(_ => !IsComplete))
        {
            // Subscribing comes before queueing because a step can finish inside its own Do, as
            // the main bundle step does offline.
            action.COMPLETE.Subscribe(WhileRunning, OnStepComplete);
            AddNewQueue(action);
        }

        _animationParserManager.Init();
        return false;
    }

    public override void Dispose()
    {
        foreach (var action in _actions)
        {
            if (action is { IsDid: true, IsComplete: false })
                action.Complete(false);
        }
    }

    private void OnStepComplete(bool success)
    {
        // The result of the single step is not read, only the completion flags: with five steps,
        // the first four calls return here and the fifth goes on.
        if (!Array.TrueForAll(_actions, action => action.IsComplete))
            return;

        StartServices();
        // A status of PendingReport also leads to the lobby, which opens the match report itself.
        _appStateManager.SwitchToState(_playerInfo.GameStatus == GameStatus.InGame ? AppState.Game : AppState.Lobby);
        if (!Defines.OFFLINE_MODE)
            _tutorialManager.Process();
    }

    private void StartServices()
    {
        // The player's record may have come before the experience table did.
        _experienceMap.GetLevelProgress(
            _playerInfo.Level,
            _playerInfo.TotalExperience,
            out int currentXp,
            out int nextXp
        );
        _playerInfo.UpdateExperience(currentXp, nextXp);

        _supportManager.Init();
        _backOfficeAnalyticsManager.InitActions();
        _localNotificationHookerManager.Init();
        _campaignManager.Init();
        _purchaseManager.SendProductsToValidate();
    }
}
