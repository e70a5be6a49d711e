/*
 * Holds a number that may vary by level: the nested converter builds it from a bare JSON number or
 * an array, and At picks the entry for a level.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace LocalServer.Configuration;

/// <summary>A number that is written once for all levels, or as a list with one entry for each.</summary>
[JsonConverter(typeof(Converter))]
internal sealed class PerLevel(params double[] values)
{
    /// <summary>
    /// Levels count from 1: the list 10, 20, 30 gives 20 for level 2 and throws for level 4, while
    /// a single value serves them all.
    /// </summary>
    public double At(int level) =>
        values.Length == 1 ? values[0]
        : level <= values.Length ? values[level - 1]
        : throw new ConfigurationException($"The list [{string.Join(", ", values)}] has no value for level {level}.");

    private sealed class Converter : JsonConverter<PerLevel>
    {
        public override PerLevel Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.Number
                ? new PerLevel(reader.GetDouble())
                : new PerLevel(JsonSerializer.Deserialize<double[]>(ref reader, options) ?? []);

        public override void Write(Utf8JsonWriter writer, PerLevel value, JsonSerializerOptions options) =>
            throw new NotSupportedException();
    }
}
