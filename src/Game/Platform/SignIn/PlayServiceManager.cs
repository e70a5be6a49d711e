namespace Game.Managers;

/// <summary>The platform's game services.</summary>
public sealed class PlayServiceManager : PlayServiceBase
{
    public void InitPlayServiceManager() { }
}
