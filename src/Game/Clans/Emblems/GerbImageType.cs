namespace Game.Managers;

/// <summary>A part of an emblem; its name in lower case ends the sprite's name.</summary>
public enum GerbImageType
{
    Frame,
    Back,
    Icon,
    Mask,
    Select,
}
