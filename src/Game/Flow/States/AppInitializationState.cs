namespace Game.States;

/// <summary>Runs the five loading steps side by side, then starts the services that need their results.</summary>
public sealed class AppInitializationState : AppActionState
{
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

    public override bool Do()
    {
        Context.Require<LinkedPlatformManager>().InitLinkedPlatformManager();
        Context.Require<PlayServiceManager>().InitPlayServiceManager();
        Context.Require<FacebookServiceManager>().InitFacebookServiceManager();
        Context.Require<AdsManager>().Init();

        // A step that fails at once ends this state, and those after it must then not start.
        foreach (var action in _actions.TakeWhile(_ => !IsComplete))
        {
            action.COMPLETE.Add(OnStepComplete);
            AddNewQueue(action);
        }

        Context.Require<AnimationParserManager>().Init();
        return false;
    }

    public override void Dispose()
    {
        foreach (var action in _actions)
        {
            action.COMPLETE.Remove(OnStepComplete);
            if (action is { IsDid: true, IsComplete: false })
                action.Complete(false);
        }
    }

    private void OnStepComplete(bool success)
    {
        if (!Array.TrueForAll(_actions, action => action.IsComplete))
            return;

        StartServices();
        _appStateManager.SwitchToState(_playerInfo.GameStatus == GameStatus.InGame ? AppState.Game : AppState.Lobby);
        if (!Defines.OFFLINE_MODE)
            Context.Require<TutorialManager>().Process();
    }

    private void StartServices()
    {
        // The player's record may have come before the experience table did.
        _experienceMap.GetLevelProgress(_playerInfo.Level, _playerInfo.TotalExperience, out int currentXp, out int nextXp);
        _playerInfo.UpdateExperience(currentXp, nextXp);

        Context.Require<SupportManager>().Init();
        Context.Require<BackOfficeAnalyticsManager>().InitActions();
        Context.Require<LocalNotificationHookerManager>().Init();
        Context.Require<CampaignManager>().Init();
        Context.Require<PurchaseManager>().SendProductsToValidate();
    }
}
