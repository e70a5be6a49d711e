namespace Net;

/// <summary>A command that is also given the raw form of its packet, just before it runs.</summary>
public interface INetRawData
{
    object? RawData { get; set; }
}
