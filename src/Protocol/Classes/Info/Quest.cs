using Protocol.Types;

namespace Protocol.Classes.Info;

/// <summary>A quest; the meaning of its three parameters depends on its type.</summary>
public class Quest
{
    public int ID;
    public QuestType Type;
    public int Param1;
    public int Param2;
    public int Param3;
    public string Name;
    public string Description;
    public string Icon;
    public Item Reward;
}
