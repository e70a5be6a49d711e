namespace Engine;

/// <summary>A player's round picture that is not asked for until something shows it.</summary>
public sealed class LazyAsyncAvatar(AvatarManager avatarManager, string spriteName)
{
    public AsyncSprite? AsyncSprite => field ??= avatarManager.GetIconAvatarByType(spriteName, AvatarType.Round);
}
