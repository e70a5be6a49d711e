namespace Game.Managers;

/// <summary>The own player as the sign-in services see it.</summary>
public sealed class PlayerProfile : Manager
{
    [Inject]
    public PlayerInfo PlayerInfo { get; private set; }

    public OneListener Authorized { get; } = new();
}
