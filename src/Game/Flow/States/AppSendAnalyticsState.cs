namespace Game.States;

/// <summary>Waits, without a time-out, until the analytics service has started, whether that succeeded or not.</summary>
public sealed class AppSendAnalyticsState : AppActionState
{
    private readonly SerialLifetime _waiting = new();

    public override bool Do()
    {
        if (BackOffice.IsInitialized)
            OnInitialized(true);
        else
            BackOffice.Initialize.Subscribe(_waiting.Current, OnInitialized);
        return false;
    }

    public override void Dispose() => _waiting.End();

    private void OnInitialized(bool success) => _appStateManager.SwitchToState(AppState.Auth);
}
