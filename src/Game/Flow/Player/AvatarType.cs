namespace Game.Managers;

/// <summary>The cut of an avatar's picture. The square and the hero cut each add a suffix to the sprite's name.</summary>
public enum AvatarType
{
    Round,
    Square,
    Hero,
}
