namespace Protocol.Classes.Info;

/// <summary>A scenery in which matches take place.</summary>
public class Location
{
    public byte LocationID;
    public string PrefabName;
}
