using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace LocalServer;

/// <summary>
/// How a record is kept as JSON in a row. A row is read strictly: a member that the record does not know, text that does
/// not parse or a value out of range is damage, never a record with less in it. A member that rows of earlier builds lack
/// takes its default.
/// </summary>
internal static class StoredRecords
{
    public static JsonSerializerOptions Options(bool includeFields) =>
        new() { IncludeFields = includeFields, UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow };

    /// <param name="fault">What is out of range in a record that was read, or null.</param>
    /// <exception cref="InvalidDataException">The row is damaged; the message says how.</exception>
    public static T Read<T>(string json, JsonSerializerOptions options, Func<T, string?> fault)
        where T : class
    {
        T? record;
        try
        {
            record = JsonSerializer.Deserialize<T>(json, options);
        }
        catch (JsonException failure)
        {
            throw new InvalidDataException(failure.Message, failure);
        }
        if (record is null)
            throw new InvalidDataException("it holds nothing");
        if (fault(record) is { } problem)
            throw new InvalidDataException(problem);
        return record;
    }

    /// <summary>Gives the target every member of the source, so that whoever holds the target sees the source.</summary>
    public static void CopyInto<T>(T source, T target)
        where T : class
    {
        foreach (var member in Members<T>.All)
            member.SetValue(target, member.GetValue(source));
    }

    private static class Members<T>
    {
        public static readonly PropertyInfo[] All =
        [
            .. typeof(T)
                .GetProperties(BindingFlags.Public | BindingFlags.Instance)
                .Where(member => member.CanRead && member.CanWrite && member.GetIndexParameters().Length == 0),
        ];
    }
}
