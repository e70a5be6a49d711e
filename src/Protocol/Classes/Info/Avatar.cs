namespace Protocol.Classes.Info;

/// <summary>A picture that can stand for a player.</summary>
public class Avatar
{
    public int ID;
    public string Image;
}
