namespace Context;

/// <summary>A processor that can work in steps; the context prefers this form.</summary>
public interface IAsyncProcess
{
    IEnumerable ProcessAsync(Link[] links);
}
