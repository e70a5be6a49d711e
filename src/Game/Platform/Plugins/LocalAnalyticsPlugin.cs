using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Game.Plugins;

/// <summary>
/// Stands in for the analytics SDK: events go to a file in the data folder, one line of JSON each, and nothing leaves the
/// machine. A full file replaces the one before it, so the two never hold much more than a megabyte.
/// </summary>
public sealed class LocalAnalyticsPlugin : INativePlugin
{
    public const int MaxFileBytes = 512 * 1024;

    private bool _isOpen;
    private string? _gameUserId;

    public static string EventsFile => Path.Combine(Application.DataFolder, "analytics.jsonl");

    public object? Call(string method, params object?[] arguments)
    {
        switch (method, arguments)
        {
            case (MethodNames.isInitialized, _):
                return _isOpen;
            case (MethodNames.GetInstallUID, _):
                // Derived from the device's id and not the id itself, which is enough to sign in with.
                return Convert.ToHexStringLower(
                    SHA256.HashData(Encoding.UTF8.GetBytes(Device.Current.UniqueId)),
                    0,
                    16
                );
            case (MethodNames.AppOpen, _):
                _isOpen = true;
                NativePlugins.SendMessage(nameof(BackOffice), BackOffice.InitializeReply, "true");
                break;
            case (MethodNames.SetGameUserId, [string id]):
                _gameUserId = id;
                break;
            case (MethodNames.SendEvent, [string name, .. var maps]):
                Append(name, maps.OfType<string>());
                break;
            case (MethodNames.ValidatePurchase, [string receipt, _]):
                var verdict = $"{StoreReceipts.OrderIdOf(receipt)}\n{(int)ValidatePurchaseStatus.NotValid}";
                NativePlugins.SendMessage(nameof(BackOffice), BackOffice.ValidationReply, verdict);
                break;
        }
        return null;
    }

    private void Append(string name, IEnumerable<string> maps)
    {
        var parameters = maps.SelectMany(map =>
            map.Split(CustomParams.Separator, StringSplitOptions.RemoveEmptyEntries)
        );
        var line = JsonSerializer.Serialize(
            new
            {
                time = Time.UtcNow,
                user = _gameUserId,
                name,
                parameters,
            }
        );

        var file = new FileInfo(EventsFile);
        file.Directory?.Create();
        if (file is { Exists: true, Length: >= MaxFileBytes })
            File.Move(EventsFile, Path.ChangeExtension(EventsFile, ".previous.jsonl"), overwrite: true);
        File.AppendAllLines(EventsFile, [DeviceUtilities.MaskDeviceId(line)]);
    }
}
