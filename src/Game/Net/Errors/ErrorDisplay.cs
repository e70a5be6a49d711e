using System.Globalization;
using Protocol.Packets;

namespace Game.Net.Errors;

/// <summary>Shows the code of a refusal that has no better explanation.</summary>
public sealed class ErrorDisplay : IErrorDisplay
{
    [Inject]
    private ILocalizationManager _localizationManager;

    [Inject]
    private ITextNotificationManager _notificationManager;

    public void Show(ErrorPacket error) =>
        _notificationManager.NotifyError(
            _localizationManager.Get("error_type").Replace("{0}", error.Code.ToString(CultureInfo.InvariantCulture))
        );
}
