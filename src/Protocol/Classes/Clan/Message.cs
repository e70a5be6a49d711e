using Protocol.Types;

namespace Protocol.Classes.Clan;

/// <summary>One clan chat message. <see cref="SendTime"/> is its age in seconds.</summary>
public class Message
{
    public long ID;
    public MemberInfo Owner;
    public MessageType MessageType;
    public Content.Base? Content;
    public long SendTime;
}
