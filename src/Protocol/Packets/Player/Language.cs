using Packet;

namespace Protocol.Packets.Player.Language;

/// <summary>Asks for a language pack.</summary>
public class Get : ClientPacket
{
    public string? Language;
}

/// <summary>A language pack.</summary>
public class Info : ServerPacket
{
    public string Checksum;
    public string Language;
    public Text[] Texts;

    public class Text
    {
        public string Id;
        public string Value;
    }
}
