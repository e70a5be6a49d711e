/*
 * Clears the connection, analytics, notification, settings and prefab state, then hands over to
 * the base class, which closes the windows. OnWindowsClosed continues from there and enters the
 * first state of the flow.
 */
namespace Game.States;

/// <summary>Resets what belongs to one connection, and starts the application flow over.</summary>
public sealed class AppRestartState : AppCoveredState
{
    [Inject]
    private NetConnection _netConnection;

    [Inject]
    private BackOfficeAnalyticsManager _backOfficeAnalyticsManager;

    [Inject]
    private LocalNotificationHookerManager _localNotificationHookerManager;

    [Inject]
    private GameSettingsManager _gameSettingsManager;

    [Inject]
    private IPrefabManager _prefabManager;

    public override bool Do()
    {
        _netConnection.PrepareForReconnection();
        _backOfficeAnalyticsManager.PrepareForRestart();
        _localNotificationHookerManager.PrepareForRestart();
        _gameSettingsManager.ClearSessionSettings();
        _prefabManager.Collect();
        // Comes last, because the base may lead on to OnWindowsClosed, and the next pass must find
        // everything reset.
        return base.Do();
    }

    protected override void OnWindowsClosed()
    {
        // Checked before the switch, while this state still accounts for one running action; with
        // a count of 3, two others were left over.
        if (Defines.SANDBOX)
            ReportFrozenActions(ActionManager.Actions);
        _appStateManager.SwitchToState(AppState.PrivacyPolicy);
    }

    /// <summary>By now this state should be the only action left.</summary>
    private static void ReportFrozenActions(IReadOnlyList<ActionBase> running)
    {
        if (running.Count <= 1)
            return;

        Log.Error(Channel.Core, $"Found {running.Count} freezed actions");
        foreach (var action in running)
            Log.Error(Channel.Core, action);
    }
}
