using Protocol.Types;

namespace Protocol.Classes;

/// <summary>
/// One amount of a thing the player owns or receives. <see cref="ParamId"/> is the chest or figure it refers to, else
/// 0.
/// </summary>
public class Item
{
    public ItemType Type;
    public int Count;
    public int ParamId;
}
