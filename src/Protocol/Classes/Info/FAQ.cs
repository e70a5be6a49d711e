namespace Protocol.Classes.Info;

/// <summary>A frequently asked question with its answer.</summary>
public class FAQ
{
    public byte ID;
    public string Question;
    public string Answer;
}
