using System.Globalization;
using Protocol.Packets;

namespace Game.Net.Errors;

/// <summary>Shows the code of a refusal that has no better explanation, and says plainly when the server's store failed.</summary>
public sealed class ErrorDisplay : IErrorDisplay
{
    [Inject]
    private ILocalizationManager _localizationManager;

    [Inject]
    private ITextNotificationManager _notificationManager;

    [Inject]
    private PreloaderManager _preloaderManager;

    [Inject]
    private ConnectionErrorGameManager _connectionErrorGameManager;

    public void Show(ErrorPacket error)
    {
        if (error.Type != ErrorType.STORAGE_FAILED)
            _notificationManager.NotifyError(
                _localizationManager.Get("error_type").Replace("{0}", error.Code.ToString(CultureInfo.InvariantCulture))
            );
        else if (_preloaderManager.IsCompleted)
            _notificationManager.NotifyError(_localizationManager.Get(nameof(ErrorType.STORAGE_FAILED)));
        else
            // The loading waits for this answer, and trying again cannot mend the server's files.
            _connectionErrorGameManager.ShowError(NetworkError.StorageFailed);
    }
}
