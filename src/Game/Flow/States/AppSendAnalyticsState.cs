namespace Game.States;

/// <summary>Waits, without a time-out, until the analytics service has started, whether that succeeded or not.</summary>
public sealed class AppSendAnalyticsState : AppActionState
{
    public override bool Do()
    {
        if (BackOffice.IsInitialized)
            OnInitialized(true);
        else
            BackOffice.Initialize += OnInitialized;
        return false;
    }

    public override void Dispose() => BackOffice.Initialize -= OnInitialized;

    private void OnInitialized(bool success) => _appStateManager.SwitchToState(AppState.Auth);
}
