using Protocol.Types;

namespace Protocol.Classes.Clan.Content;

/// <summary>The content of a clan chat message; its kind travels as type information.</summary>
public abstract class Base;

/// <summary>A written line.</summary>
public class Text : Base
{
    public string String;
}

/// <summary>A request to join the clan.</summary>
public class Request : Base
{
    public int PlayerID;
    public string Name;
    public string Avatar;
    public long Rating;
    public byte Level;
}

/// <summary>A change of membership.</summary>
public class Rotation : Base
{
    public int PlayerID;
    public string Name;
    public RotationType RotationType;
}
