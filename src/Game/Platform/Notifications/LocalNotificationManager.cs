namespace Game.Managers;

/// <summary>Would schedule notifications; as none are posted, there is no permission to ask for.</summary>
public sealed class LocalNotificationManager : Manager
{
    public void TryToAskPermision() { }
}
