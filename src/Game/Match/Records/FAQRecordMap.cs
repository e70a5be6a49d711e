namespace Game.RecordMap;

/// <summary>The frequently asked questions, in the server's order.</summary>
public class FAQRecordMap
{
    public IReadOnlyList<FAQ> List { get; private set; } = [];

    public void Parse(FAQ[] data) => List = [.. data];
}
