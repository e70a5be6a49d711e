using Protocol.Types;

namespace Protocol.Classes.Info;

/// <summary>The bonus that <see cref="Count"/> figures of an element earn.</summary>
public class ElementEffectInfo
{
    public ElementType Element;
    public int Level;
    public int Count;
    public int EffectId;
    public double EffectValue;
    public string Icon;
    public string Name;
    public string Description;
}

/// <summary>An element effect that applies from a round on.</summary>
public class RoundElement
{
    public ElementType Type;
    public int Level;
    public int Round;
}
