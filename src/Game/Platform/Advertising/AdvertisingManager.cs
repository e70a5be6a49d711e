namespace Game.Managers;

/// <summary>Asks the device for its advertising id at start-up, and sends whatever has arrived to the server once a run.</summary>
public class AdvertisingManager : Manager
{
    [Inject]
    private ServerRequestManager _serverRequestManager;

    private bool _advertiseIdSended;

    public string AdvertisingID { get; private set; } = "";

    /// <summary>The device allows ad tracking.</summary>
    public bool GoogleAdvertisingIDAvailable { get; private set; }

    // Until the advertising id has arrived, or the manager goes.
    private readonly SerialLifetime _awaitingId = new();

    public override void Initialize()
    {
        base.Initialize();
        DeviceUtilities.RECEIVE_GAID.Subscribe(_awaitingId.Current, OnReceiveAdvertisingID);
        DeviceUtilities.RequestGoogleAdvertiseId();
    }

    public override void Dispose() => _awaitingId.End();

    public void SendAdvertisingID()
    {
        if (_advertiseIdSended)
            return;
        _advertiseIdSended = true;
        _serverRequestManager.SendAdvertisingID(
            AdvertisingID,
            Protocol.Types.Platform.Android,
            DeviceUtilities.GetDeviceId()
        );
    }

    private void OnReceiveAdvertisingID(bool isTrackingAllowed, string? id)
    {
        Log.Info(Channel.Services, $"OnReceiveAdvertisingID {isTrackingAllowed}");
        _awaitingId.End();
        GoogleAdvertisingIDAvailable = isTrackingAllowed;
        if (!string.IsNullOrEmpty(id))
            AdvertisingID = id;
    }
}
