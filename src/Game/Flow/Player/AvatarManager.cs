/*
 * Holds the avatar lists that callers hand in, and turns an avatar name and a cut into a sprite
 * request. Parse replaces the catalogue silently, while ReceiveUsedAvatars stores both of its
 * values before it notifies, so listeners read the new state.
 */
namespace Game.Managers;

/// <summary>The catalogue of avatars, and their pictures in each shape.</summary>
public sealed class AvatarManager : Manager
{
    public const string SquarePostfix = "_sq";
    public const string HeroPostfix = "_hero";

    [Inject]
    private ISpriteManager _spriteManager;

    public OneListener AvatarsReceived { get; } = new();
    public Avatar[] Avatars { get; private set; } = [];
    public string[] UsedAvatars { get; private set; } = [];
    public bool FreeChangeAvailable { get; private set; }

    public void Parse(Avatar[] avatars) => Avatars = avatars;

    public void ReceiveUsedAvatars(string[] avatars, bool freeChangeAvailable)
    {
        UsedAvatars = avatars;
        FreeChangeAvailable = freeChangeAvailable;
        AvatarsReceived.Invoke();
    }

    /// <summary>
    /// "fox" asks for "fox_sq" as Square and "fox_hero" as Hero; Round, like a value outside the
    /// enum, passes the name unchanged, null included.
    /// </summary>
    public AsyncSprite? GetIconAvatarByType(string? iconName, AvatarType type) =>
        _spriteManager.GetSprite(
            type switch
            {
                AvatarType.Square => iconName + SquarePostfix,
                AvatarType.Hero => iconName + HeroPostfix,
                _ => iconName,
            }
        );
}
