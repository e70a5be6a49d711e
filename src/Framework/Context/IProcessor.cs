namespace Context;

/// <summary>Is handed the links of a context once they exist, to do something with each.</summary>
public interface IProcessor
{
    void Initialize();
    void Setup(Link[] links);
    void Process(Link[] links);
}

/// <summary>A processor that can work in steps; the context prefers this form.</summary>
public interface IAsyncProcess
{
    IEnumerable ProcessAsync(Link[] links);
}

public enum LinkProcessPriority
{
    Low = -1,
    Normal = 0,
    High = 1,
}
