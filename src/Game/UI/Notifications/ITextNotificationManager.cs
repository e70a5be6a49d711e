namespace Game.Managers;

/// <summary>Shows a short toast that needs no answer. A message is a localization key or a ready text.</summary>
public interface ITextNotificationManager
{
    void NotifyError(string message);

    void NotifyInfo(string message);
}
