using Protocol.Types;

namespace Protocol.Classes.Clan;

/// <summary>A clan member in short.</summary>
public class MemberInfo
{
    public int MemberID;
    public string Icon;
    public string Name;
    public Role Role;
    public byte Level;
}
