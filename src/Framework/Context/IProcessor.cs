namespace Context;

/// <summary>Is handed the links of a context once they exist, to do something with each.</summary>
public interface IProcessor
{
    void Initialize();
    void Setup(Link[] links);
    void Process(Link[] links);
}
