/*
 * Pairs each AppState key with the action class that runs for it, and logs every switch. Other
 * managers, such as the preloader and the loading watchdog, follow the switches through
 * CHANGE_STATE.
 */
namespace Game;

/// <summary>The application's state machine. The start component makes its first switch.</summary>
public sealed class AppStateManager : StateManager<AppState, AppActionState>
{
    public override void Initialize()
    {
        base.Initialize();
        // A key added to AppState needs its own line here to have an action.
        Map<AppPrivacyPolicyState>(AppState.PrivacyPolicy);
        Map<AppConnectionState>(AppState.Connection);
        Map<AppRequirementUpdateState>(AppState.RequirementUpdate);
        Map<AppSendAnalyticsState>(AppState.SendAnalytics);
        Map<AppAuthState>(AppState.Auth);
        Map<AppInitializationState>(AppState.Initialization);
        Map<AppLobbyState>(AppState.Lobby);
        Map<AppGameState>(AppState.Game);
        Map<AppConnectionErrorState>(AppState.ConnectionError);
        Map<AppRestartState>(AppState.Restart);
    }

    protected override void OnSwitching(AppState key) => Log.Info(Channel.State, $"Change state {key}");
}
