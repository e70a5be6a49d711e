using MessagePack;

namespace Protocol.Wire;

/// <summary>Keeps credentials out of everything that shows a packet or its bytes.</summary>
public static class Secrets
{
    public const string kMask = "***";

    /// <summary>The map keys of all secret members, as they appear in a body.</summary>
    private static readonly byte[][] EncodedKeys =
    [
        .. RecordPlan
            .All.SelectMany(plan => plan.Members)
            .Where(member => member.IsSecret)
            .DistinctBy(member => member.Name)
            .Select(member => (byte[])[(byte)(MessagePackCode.MinFixStr | member.Utf8Name.Length), .. member.Utf8Name]),
    ];

    /// <summary>The record itself if it can hold no credential, else a copy in which they are masked.</summary>
    public static object Mask(object record)
    {
        if (!CanHold(record.GetType()))
            return record;

        var plan = RecordPlan.Of(record.GetType());
        var copy = plan.Create();
        foreach (var member in plan.Members)
        {
            if (member.Get(record) is { } value)
                member.Set(copy, member.IsSecret ? kMask : Mask(value));
        }
        return copy;
    }

    internal static bool CanHold(Type type) =>
        RecordPlan.Find(type) is { } plan && plan.Members.Any(member => member.IsSecret || CanHold(member.Type));

    /// <summary>How many of these bytes come before the first thing that looks like the key of a credential.</summary>
    internal static int HarmlessLength(ReadOnlySpan<byte> bytes)
    {
        foreach (var key in EncodedKeys)
        {
            if (bytes.IndexOf(key) is >= 0 and var index)
                bytes = bytes[..index];
        }
        return bytes.Length;
    }
}
