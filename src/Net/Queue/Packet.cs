using Utils;

namespace Game.Net;

/// <summary>A received packet, ready for dispatch.</summary>
/// <param name="key">The dispatch key; for an error reply, that of the request that failed.</param>
/// <param name="value">The decoded record.</param>
/// <param name="error">Set for an error reply only.</param>
public sealed record Packet(string key, object value, object? error = null)
{
    public static string GetKey(Type type) => GetKey(type.FullName ?? type.Name);

    public static string GetKey(string name) => StringUtil.LowercaseFirstLetter(name).Replace("Summary", "");
}
