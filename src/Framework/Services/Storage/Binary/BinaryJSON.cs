using Storage.Binary;

namespace Storage;

/// <summary>
/// The client's compact, self-describing encoding. A record is its public fields under their names, so files stay readable
/// when a build adds or removes fields. Any thread may use it; every failure is an exception.
/// </summary>
public static class BinaryJSON
{
    internal const int MaxDepth = 128;

    public static byte[] Write(object? value)
    {
        var stream = new MemoryStream(64);
        using var writer = new BinaryWriter(stream);
        new BinaryJSONWriter(writer).Write(value);
        return stream.ToArray();
    }

    public static T? Read<T>(byte[] bytes) =>
        Read(typeof(T), bytes) switch
        {
            T value => value,
            null when default(T) is null => default,
            _ => throw new InvalidDataException($"The stored value is no {typeof(T)}"),
        };

    public static object? Read(Type type, byte[] bytes)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes));
        return new BinaryJSONReader(reader).Read(type);
    }
}
