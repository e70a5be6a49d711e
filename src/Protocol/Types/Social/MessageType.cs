namespace Protocol.Types;

/// <summary>The kinds of chat message.</summary>
public enum MessageType
{
    Deleted = -1,
    Normal = 0,
    Short = 1,
    Emoji = 2,
    Rotation = 3,
    Request = 4,
}
