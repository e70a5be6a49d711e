/*
 * Sends the requests about sign-in, account binding, settings and device identifiers. Each method
 * only fills a packet and hands it to Send, which drops it while IsNeedToSendData is off, and
 * otherwise records its type by UID, packs it and passes it to the connection. Nothing is
 * returned; a reply comes later as a packet dispatched by its key. Requests still waiting when
 * Connection.Update first notices an open socket are cleared, so sign-in belongs in a CONNECTED
 * listener or after it.
 */
using Protocol.Packets.Account;
using Protocol.Types;

namespace Net;

public partial class ServerRequestManager
{
    public void AuthByDeveloper(string developerId) => Send(new Developer { Key = developerId });

    public void AuthByAndroid(string deviceId, bool googleAdvertisingIdAvailable, ClientInfo clientInfo) =>
        Send(new Android { DeviceId = deviceId, ClientInfo = clientInfo });

    public void AuthByIos(string deviceId, string? ifa, ClientInfo clientInfo) =>
        Send(new IOS { DeviceId = deviceId, ClientInfo = clientInfo });

    public void PlayerAuth(int playerId, int timestamp, string? authkey, Platform platformId) =>
        Send(
            new PlayerAuth
            {
                PlayerId = playerId,
                AuthTS = timestamp,
                AuthKey = authkey,
                Platform = platformId,
            }
        );

    /// <summary>
    /// Here and in BindGameCenterAccount force comes before probe, but in BindGooglePlusAccount
    /// after it. Both are bool, so swapped positional arguments still compile.
    /// </summary>
    public void BindFacebookAccount(string viewerId, string deviceId, string accessToken, bool force, bool probe) =>
        Send(
            new BindFacebook
            {
                ViewerID = viewerId,
                DeviceID = deviceId,
                Token = accessToken,
                Force = force,
                Probe = probe,
            }
        );

    public void BindGooglePlusAccount(string token, bool probe, bool force) =>
        Send(
            new BindGooglePlus
            {
                Token = token,
                Probe = probe,
                Force = force,
            }
        );

    /// <summary>
    /// Six strings stand in a row, so named arguments are the surer way to call this. The timestamp
    /// is text here, unlike the int of PlayerAuth, and goes out unparsed.
    /// </summary>
    public void BindGameCenterAccount(
        string token,
        string publicKeyUrl,
        string signature,
        string salt,
        string timestamp,
        string playerId,
        bool force,
        bool probe
    ) =>
        Send(
            new BindGameCenter
            {
                Token = token,
                PublicKeyUrl = publicKeyUrl,
                Signature = signature,
                Probe = probe,
                Force = force,
                Salt = salt,
                Timestamp = timestamp,
                PlayerID = playerId,
            }
        );

    /// <summary>
    /// The switches have no value for "unchanged", so a caller that flips one must pass the current
    /// state of the rest. To turn only the music off while sounds are on, pass music false and
    /// sounds true.
    /// </summary>
    public void SaveGameSettings(
        bool music,
        bool sounds,
        bool vibrations,
        string? language,
        bool nightNotif,
        bool serviceNotif,
        bool shopNotif,
        bool chestNotif,
        bool fortuneNotif,
        bool energyNotif
    ) =>
        Send(
            new Protocol.Packets.Account.Settings.Save
            {
                Language = language,
                Music = music,
                Sounds = sounds,
                Vibrations = vibrations,
                NightNotifications = nightNotif,
                ServiceNotifications = serviceNotif,
                ShopNotifications = shopNotif,
                ChestNotifications = chestNotif,
                FortuneNotifications = fortuneNotif,
                EnergyNotifications = energyNotif,
            }
        );

    /// <summary>
    /// A null account is not refused here but put into the packet as null, as in the two methods
    /// below.
    /// </summary>
    public void SetPushNotificationKey(string? account, string key, Platform platform) =>
        Send(
            new SetPushNotificationKey
            {
                Platform = platform,
                Account = account,
                Key = key,
            }
        );

    public void SendAdvertisingID(string? advertisingID, Platform platform, string? account) =>
        Send(
            new SetAdvertisingID
            {
                AdvertisingID = advertisingID,
                Platform = platform,
                Account = account,
            }
        );

    public void SendAppsFlyerId(string? appsflyerID, Platform platform, string? account, string? customerUserID) =>
        Send(
            new SetAppsflyerInfo
            {
                AppsflyerID = appsflyerID,
                Platform = platform,
                Account = account,
                CustomerUserID = customerUserID,
            }
        );

    /// <summary>
    /// The offset goes out as given, without conversion, so the caller must use the unit that the
    /// packet expects.
    /// </summary>
    public void SetTimeZone(int timeOffset) => Send(new SetTimeZone { TimeOffset = timeOffset });

    /// <summary>
    /// The device id travels in the packet's Account field.
    /// </summary>
    public void GetLogSettings(string devideId, Platform platform) =>
        Send(new GetLogSettings { Account = devideId, Platform = platform });
}
