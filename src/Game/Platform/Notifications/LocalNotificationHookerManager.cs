namespace Game.Managers;

/// <summary>Is told when notifications may be hooked to pause and quit, and when they must be unhooked. It has none to hook.</summary>
public sealed class LocalNotificationHookerManager : IInitialize
{
    public void Init() { }

    public void PrepareForRestart() { }

    public override void Dispose() { }
}
