/*
 * Sends one of two requests, depending on whether AuthManager has a stored login. With one, the
 * tracking ids go out first and then the login; without one, a registration goes out that carries
 * a description of the device. The private helpers build that description and are used on the
 * registration path only.
 */
using System.Net.Sockets;
using Protocol.Packets.Account;

namespace Game.States;

/// <summary>
/// Logs in with the stored login, or registers the device, and waits for the reply, whose command switches on.
/// </summary>
public sealed class AppAuthState : AppActionState
{
    [Inject]
    private AuthManager _authManager;

    [Inject]
    private ServerRequestManager _serverRequestManager;

    [Inject]
    private AppsFlyerManager _appsFlyerManager;

    [Inject]
    private AdvertisingManager _advertisingManager;

    [Inject]
    private NetConnection _netConnection;

    public override bool Do()
    {
        // Set up before either request is sent, and bound to this state's running time.
        _netConnection.AwaitReplies(WhileRunning);
        if (_authManager.GetAuth() is { } auth)
        {
            _appsFlyerManager.SendAppsFlyerId(BackOffice.InstallUID);
            _advertisingManager.SendAdvertisingID();
            _serverRequestManager.PlayerAuth(auth.PlayerId, auth.AuthTS, auth.AuthKey, auth.Platform);
        }
        else
        {
            // Taken on every platform when no login is stored; the platform itself travels in the
            // client info.
            _serverRequestManager.AuthByAndroid(
                DeviceUtilities.GetDeviceId(),
                _advertisingManager.GoogleAdvertisingIDAvailable,
                GetClientInfo(Device.Current)
            );
        }

        return false;
    }

    /// <summary>
    /// "Android OS 13 / API-33" becomes "13": the prefix is removed and the text up to the first
    /// space is kept. On other platforms, or without that prefix, the name goes out unchanged.
    /// </summary>
    private static string GetOSVersion(Device device) =>
        device.Platform == RuntimePlatform.Android && device.OperatingSystemName.Contains("Android OS")
            ? device.OperatingSystemName.Replace("Android OS ", "").Trim().Split(' ')[0]
            : device.OperatingSystemName;

    /// <summary>
    /// An address that is null or fails with a socket error becomes an empty string, so the
    /// registration is still sent. Other exceptions pass through.
    /// </summary>
    private static string GetOwnAddress(Device device)
    {
        try
        {
            return device.GetOwnAddress() ?? "";
        }
        catch (SocketException exception)
        {
            Log.NotImplementedException(exception.Message);
            return "";
        }
    }

    /// <summary>
    /// Platforms without a code of their own, such as Windows, are sent as 0.
    /// </summary>
    private ClientInfo GetClientInfo(Device device) =>
        new()
        {
            // These are not the protocol's platform codes.
            PlatformId = device.Platform switch
            {
                RuntimePlatform.Web => 1,
                RuntimePlatform.IOS => 2,
                RuntimePlatform.Android => 3,
                _ => 0,
            },
            PlatformVersion = GetOSVersion(device),
            DeviceName = device.Model,
            AdvertisingId = _advertisingManager.AdvertisingID,
            DeviceLocale = device.Language,
            LocaleLang = Utilities.Localization.LanguageToIso6391(device.Language),
            Ip = GetOwnAddress(device),
            Version = Application.Version,
            RamSize = device.MemoryMegabytes,
            DimensionX = Screen.Width,
            DimensionY = Screen.Height,
            GpuType = device.GraphicsDeviceName,
            Referrer = DeviceUtilities.GetReferrer(),
        };
}
