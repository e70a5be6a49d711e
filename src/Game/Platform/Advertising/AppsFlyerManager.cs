namespace Game.Managers;

/// <summary>Starts the attribution service where there is one, and sends its id, or an empty one, to the server once a run.</summary>
public class AppsFlyerManager : Manager
{
    [Inject]
    private ServerRequestManager _serverRequestManager;

    [Inject]
    private IInjector _injector;

    [Inject]
    private ClientSettings _settings;

    private IAttributionSdk? _sdk;
    private bool _appsFlyerIdSended;

    public override void Initialize()
    {
        base.Initialize();
        _sdk = _injector.Get<IAttributionSdk>();
        _sdk?.Start(_settings.AttributionKey, Application.Identifier, isDebug: true);
    }

    public void SendAppsFlyerId(string? customerUserID)
    {
        if (_appsFlyerIdSended)
            return;
        _appsFlyerIdSended = true;
        _serverRequestManager.SendAppsFlyerId(
            _sdk?.AttributionId ?? "",
            Protocol.Types.Platform.Android,
            DeviceUtilities.GetDeviceId(),
            customerUserID
        );
    }
}
