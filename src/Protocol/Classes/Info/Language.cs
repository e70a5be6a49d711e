namespace Protocol.Classes.Info;

/// <summary>An offered language, with the checksum of its current pack.</summary>
public class Language
{
    public string LanguageId;
    public string Name;
    public string Icon;
    public int OrderId;
    public string Checksum;
}
